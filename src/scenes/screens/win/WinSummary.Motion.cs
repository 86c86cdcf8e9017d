using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

// The states behind the summary's triggers. Everything moves in real time: an ad may have left the game slowed.
public static partial class WinSummary
{
    const float SlideSeconds = 0.5f;

    /// <summary>
    /// Three empty stars, and three channels that the summary sets off in turn. "Set" n pops the n-th gold star in
    /// with its bell; a star that was not won only knocks.
    /// </summary>
    static (UiNode Row, Animator[] Channels) StarRow()
    {
        var (row, gold) = Kit.StarRow(size: StarSize);
        row.At(Anchor.Top, y: -24);
        var channels = new Animator[3];
        for (var i = 0; i < 3; i++)
        {
            Clip Lit(int star) =>
                new($"Lit{star}", 0.35f) { Events = [(0, () => PopStar(gold[star - 1], star - 1, first: i == 0))] };
            var missed = new Clip("Missed", 0.3f, Shake(row)) { Events = [(0, Missed(i == 0))] };
            channels[i] = row.AddChild(new UiNode($"Star channel {i + 1}") { Floats = true })
                .Add(new Animator(new Clip("Waiting"), Lit(1), Lit(2), Lit(3), missed) { InRealTime = true })
                .OnTrigger("Set1", "Lit1")
                .OnTrigger("Set2", "Lit2")
                .OnTrigger("Set3", "Lit3")
                .OnTrigger("DestroyTrigger", "Missed");
        }
        return (row, channels);
    }

    static void PopStar(UiNode star, int place, bool first)
    {
        star.Active = true;
        if (first)
            WinSounds.Play(WinSounds.Sting);
        WinSounds.Play(WinSounds.Stars[place]);
    }

    static Action Missed(bool first) =>
        () =>
        {
            if (first)
                WinSounds.Play(WinSounds.Sting);
            WinSounds.Play(WinSounds.Missed);
        };

    static Action<float> Shake(UiNode node)
    {
        var rest = node.Offset;
        return share => node.Offset = rest + new Vector2(6 * MathF.Sin(share * 4 * MathF.Tau) * (1 - share), 0);
    }

    /// <summary>The results card, which moves aside when told, to make room for the offer.</summary>
    static Animator MovesAside(UiNode card) =>
        card.Add(
                new Animator(
                    new Clip("Middle"),
                    new(
                        "Aside",
                        SlideSeconds,
                        share => card.Offset = card.Offset with { X = ResultsAside * Ease.InOut(share) }
                    )
                )
                {
                    InRealTime = true,
                }
            )
            .OnBool("MoveLeft", true, "Aside", from: "Middle");

    /// <summary>The offer waits off to the right, unseen and untouchable, until it is called in.</summary>
    static Animator SlidesIn(UiNode card)
    {
        var scale = card.LocalScale;
        void Place(float share)
        {
            card.Alpha = Ease.Out(share);
            card.Offset = card.Offset with { X = OfferPlace + 160 * (1 - Ease.Pop(share)) };
            card.Interactable = share >= 1;
        }
        void Pulse(float share) => card.LocalScale = scale * (1 + 0.06f * MathF.Sin(share * MathF.PI));
        Clip In(string name) => new(name, SlideSeconds, Place);
        return card.Add(
                new Animator(
                    new Clip("Waiting", 0, _ => Place(0)),
                    In("In"),
                    new("Paid", 0.4f, Pulse) { Events = [(0, () => WinSounds.Play(WinSounds.Paid))] }
                )
                {
                    InRealTime = true,
                }
            )
            .OnBool("MoveLeft", true, "In", from: "Waiting")
            .OnTrigger("MoveLeftFree", "In", from: "Waiting")
            .OnTrigger("MoveLeftVip", "In", from: "Waiting")
            .OnTrigger("CoinMultipleTrigger", "Paid");
    }

    /// <summary>The ways on rise into view; for a crate only the one that goes on; once paid they go.</summary>
    static Animator Appears(UiNode bar, UiNode replay)
    {
        void Show(float share, bool all)
        {
            bar.Alpha = Ease.Out(share);
            bar.Offset = bar.Offset with { Y = WaysPlace - 24 * (1 - Ease.Pop(share)) };
            bar.Interactable = share > 0;
            replay.Active = all;
        }
        void Hide(float share)
        {
            bar.Alpha = 1 - share;
            bar.Interactable = false;
        }
        return bar.Add(
                new Animator(
                    new Clip("Hidden", 0, _ => Show(0, all: true)),
                    new("Shown", 0.35f, share => Show(share, all: true)),
                    new("MissItOnly", 0.35f, share => Show(share, all: false)),
                    new("Off", 0.25f, Hide)
                )
                {
                    InRealTime = true,
                }
            )
            .OnTrigger("StartTrigger", "Shown", from: "Hidden")
            .OnTrigger("MissItOnlyTrigger", "MissItOnly", from: "Hidden")
            .OnTrigger("TurnOffButtonTrigger", "Off");
    }
}
