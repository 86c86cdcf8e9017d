/*
 * Builds a scene that shows the interface kit's controls side by side, with captions in several
 * scripts. Register files it under "KitSheet"; the constructor makes the screen, and Build fills
 * it with the header, the groups of controls and the report label. Each group comes from a method
 * of its own that returns a finished node. The groups share two fields: the label, to which
 * handlers write what was used, and the coin counter, which the video button changes.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using static Skolvar.Scenes.Screens.Caption;

namespace Skolvar.Playtest;

/// <summary>Every control of the kit on one screen, in five scripts. What is used is reported at the foot.</summary>
sealed class KitSheet
{
    /// <summary>
    /// The same advice in English, Russian, Arabic, Thai and Japanese. The Arabic one also holds a
    /// name in Latin letters, so that both writing directions meet in one paragraph. The first
    /// entry is the dialog's text too.
    /// </summary>
    static readonly string[] Advice =
    [
        "Slow down to 25 mph near the school, and give way to people crossing.",
        "Снизьте скорость до 25 миль/ч у школы и уступите пешеходам.",
        "خفّف السرعة إلى 25 ميلاً قرب المدرسة (Skolvar) وأفسح الطريق للمشاة.",
        "ลดความเร็วเหลือ 25 ไมล์ใกล้โรงเรียน และให้ทางแก่คนข้ามถนน",
        "学校の近くでは時速25マイルに減速し、横断中の歩行者に道を譲りましょう。",
    ];

    /// <summary>
    /// Handlers replace the text rather than add to it, so it shows the latest event alone.
    /// </summary>
    readonly Label report = Kit.Text(Blank, TextSize.Small).Tinted(Palette.Muted);
    /// <summary>
    /// A field because the header places it and the video button doubles it: 300, then 600, then
    /// 1200.
    /// </summary>
    readonly Counter coins = Kit.CurrencyChip("coin");
    readonly UiNode screen;

    KitSheet(Scene scene) => screen = Kit.Screen(scene, "Kit sheet");

    /// <summary>
    /// The function makes a new KitSheet at each call, so no label or counter is carried over from
    /// an earlier one.
    /// </summary>
    public static void Register() => Stage.Register("KitSheet", scene => new KitSheet(scene).Build());

    void Build()
    {
        screen.With(
            Kit.Backdrop(),
            Kit.Column(16, Header(), Kit.Row(24, Buttons(), Choices(), Texts()), Kit.Row(24, Cards(), Readouts()))
        );
        screen.With(report.Node.At(Anchor.BottomRight, -16, 2));
    }

    UiNode Header()
    {
        var (keys, blueprints) = (Kit.CurrencyChip("key"), Kit.CurrencyChip("blueprint"));
        (coins.Amount, keys.Amount, blueprints.Amount) = (300, 3, 12);
        var tabs = Kit.Tabs(Plain("Lessons"), Plain("Уроки"), Plain("レッスン"));
        tabs.Changed += tab => report.Text = $"tab {tab}";
        var locked = Kit.IconButton("lock", size: 48).Node.With(Kit.Badge(Plain("2")));
        return Kit.Row(16, Kit.IconButton("back", size: 48), tabs, coins, keys, blueprints, locked);
    }

    UiNode Buttons()
    {
        // The handler is there to give a failure away: "unusable" in the report means that a click
        // got through although Interactable is off.
        var unusable = Kit.Button(Plain("ล็อกอยู่"), () => report.Text = "unusable");
        unusable.Interactable = false;
        return Kit.Column(
            16,
            Kit.PrimaryButton(Plain("DRIVE"), OpenDialog),
            Kit.VideoButton(Plain("Удвоить награду"), () => coins.Amount *= 2),
            Kit.Button(Plain("الإعدادات")),
            unusable
        );
    }

    UiNode Choices()
    {
        var (toggle, slider, dropdown, field) = (
            Kit.Toggle(),
            Kit.Slider(0, 6, wholeNumbers: true),
            Kit.Dropdown(),
            Kit.TextField(Plain("Your name"), lines: 2)
        );
        (slider.Value, dropdown.Options) = (4, ["English", "Русский", "العربية", "ไทย", "日本語"]);
        // The row below holds a second toggle, which starts on; the name tells this one apart from
        // it.
        toggle.Node.Name = "First toggle";
        toggle.Changed += isOn => report.Text = $"toggle {isOn}";
        slider.Changed += value => report.Text = $"slider {value}";
        dropdown.Changed += option => report.Text = $"option {option}";
        return Kit.Column(
            24,
            Kit.Row(16, toggle, Kit.Toggle(isOn: true), Kit.IconButton("check", size: 40)),
            slider,
            dropdown,
            field
        );
    }

    static UiNode Texts()
    {
        var list = Kit.List(new Column { Spacing = 8, Padding = new(16) });
        // Five pieces of advice, twice over, give the list ten paragraphs.
        foreach (var advice in Advice.Concat(Advice))
            list.Content.AddChild(Kit.Paragraph(Plain(advice), TextSize.Small).Node).Require<Label>().Align =
                Anchor.Left;
        return Kit.Panel().Sized(440, 280).With(list.Node.Fill(0, 8, 0, 8));
    }

    UiNode Cards()
    {
        var carousel = Kit.Carousel();
        foreach (
            var (sign, title) in new[]
            {
                ("stop", "Stop"),
                ("yield", "Уступите"),
                ("round-about", "دوّار"),
                ("school-ahead", "โรงเรียน"),
                ("no-parking", "駐車禁止"),
            }
        )
            carousel.Content.With(Kit.Card("signs/" + sign, Plain(title)));
        // Comes after the loop, since before it the carousel has no card to scroll to.
        carousel.ScrollTo(2);
        carousel.ItemChosen += item => report.Text = $"card {item}";
        return carousel.Node.Sized(704, 216);
    }

    static UiNode Readouts()
    {
        // The fill is set on the bar, but it is the track that goes into the column.
        var (track, bar) = Kit.ProgressBar(Palette.Green);
        bar.Fill = 0.65f;
        var dial = new UiNode("Dial")
            .Sized(48, 48)
            .Add(new Image(Sprite.Load("icons/coin")) { Fill = 0.7f, FillDirection = FillDirection.Clockwise });
        // A scale of -1 in x turns the icon left to right.
        var mirrored = Kit.Icon("key", 48).Node;
        mirrored.LocalScale = new(-1, 1, 0);
        var sliced = new UiNode("Sliced").Sized(112, 48).Add(new Image(Sprite.Load("icons/blueprint")) { Slice = 19 });
        return Kit.Column(16, Kit.StarRow(earned: 2, size: 64).Row, track, Kit.Row(16, dial, mirrored, sliced));
    }

    void OpenDialog()
    {
        // Made before the dialog, which takes it as content, but wired after it, as the handler
        // needs the dialog to destroy. Each press of DRIVE builds a new dialog.
        var close = Kit.PrimaryButton("Button.Ok");
        var dialog = Kit.Dialog(
            screen,
            Plain("Lesson complete"),
            Kit.StarRow(earned: 3, size: 72).Row,
            Kit.Paragraph(Plain(Advice[0])),
            close,
            Kit.VideoButton(Plain("DOUBLE IT"))
        );
        close.Clicked += dialog.Destroy;
    }
}
