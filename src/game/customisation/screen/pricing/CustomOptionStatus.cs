using Skolvar.Engine.UI;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>The badge on an option: whether it is locked, what it costs, and its tier, such as HOT.</summary>
public sealed class CustomOptionStatus : UiComponent
{
    public enum ShowLabelType
    {
        None,
        CustomisationOptionOnly,
        CustomOptionType,
        CustomOptionTypeOnly,
        Max,
    }

    /// <summary>A tier's picture and text, for one kind and finish or for all.</summary>
    public sealed record Labels(
        CustomOptionType LabelType,
        CustomiseOptions CustomiseOption,
        Finish FinishType,
        Sprite? Image,
        string Text
    );

    public Label? OnlyVideoValue;
    public Label? VideoValue;
    public Label? CoinsValue;
    public Label? KeysValue;
    public Label? BlueprintValue;
    public Image? LabelImage;
    public UiNode? Locked;
    public UiNode? Unlocked;
    public UiNode? Label;
    public Label? LabelText;

    /// <summary>One row a way to pay; the first is for an option that is sold for videos alone.</summary>
    public UiNode? OnlyVideoOption;
    public UiNode? VideoOption;
    public UiNode? CoinsOption;
    public UiNode? KeysOption;
    public UiNode? BlueprintsOption;
    public ShowLabelType showLabelType = ShowLabelType.CustomisationOptionOnly;
    public Labels[] LabelImages = [];

    public void SetStatus(
        bool isLocked,
        CustomiseOptions custOption,
        int currentOpNumber,
        CustomOptionPricing pricing,
        Finish finishType
    )
    {
        if (currentOpNumber < 0)
            return;
        if (custOption == CustomiseOptions.POLICE_DECAL && Label is not null)
        {
            Label.Active = false;
            return;
        }
        LabelImage ??= Label?.Get<Image>();
        Locked?.Active = isLocked;
        Unlocked?.Active = !isLocked;

        var videos =
            CarCustomisation.instance.IfExists()?.GetVideoCountRequired(custOption, currentOpNumber, pricing.VideoAds)
            ?? pricing.VideoAds;
        OnlyVideoValue?.Text = Number(videos);
        VideoValue?.Text = Number(videos);
        CoinsValue?.Text = Number(pricing.Coins);
        KeysValue?.Text = Number(pricing.Keys);
        BlueprintValue?.Text = Number(pricing.Blueprints);
        // What is the player's already has no price to show.
        var currencies = pricing.Coins + pricing.Keys + pricing.Blueprints;
        OnlyVideoOption?.Active = isLocked && pricing.VideoAds > 0 && currencies == 0;
        VideoOption?.Active = isLocked && pricing.VideoAds > 0 && currencies > 0;
        CoinsOption?.Active = isLocked && pricing.Coins > 0;
        KeysOption?.Active = isLocked && pricing.Keys > 0;
        BlueprintsOption?.Active = isLocked && pricing.Blueprints > 0;
        ShowTier(custOption, pricing.Label, finishType);
    }

    protected override void Created()
    {
        OnlyVideoValue ??= OnlyVideoOption?.GetInChildren<Label>(true);
        VideoValue ??= VideoOption?.GetInChildren<Label>(true);
        CoinsValue ??= CoinsOption?.GetInChildren<Label>(true);
        KeysValue ??= KeysOption?.GetInChildren<Label>(true);
        BlueprintValue ??= BlueprintsOption?.GetInChildren<Label>(true);
        LabelImage ??= Label?.Get<Image>();
    }

    // The badge's chips are small: its figures go ungrouped, where the panel and the offers group theirs.
    static string Number(int amount) => amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The plain tiers go without a label, unless the badge names its kind whatever the tier.</summary>
    void ShowTier(CustomiseOptions kind, CustomOptionType tier, Finish finish)
    {
        if (Label is null)
            return;
        var named =
            showLabelType == ShowLabelType.CustomOptionTypeOnly
            || tier is not (CustomOptionType.NONE or CustomOptionType.BASIC1 or CustomOptionType.BASIC2);
        if (!named)
        {
            Label.Active = false;
            return;
        }
        Label.Active = tier != CustomOptionType.NONE;
        if (LabelImage is null || Array.Find(LabelImages, entry => entry.LabelType == tier) is not { } picture)
            return;
        LabelImage.Sprite = picture.Image;
        if (LabelText is null)
            return;

        bool SameKind(Labels entry) =>
            entry.CustomiseOption == kind && (kind != CustomiseOptions.COLORS || entry.FinishType == finish);
        var text = Array.Find(
            LabelImages,
            entry =>
                showLabelType switch
                {
                    ShowLabelType.CustomOptionType => entry.LabelType == tier && SameKind(entry),
                    ShowLabelType.CustomOptionTypeOnly => SameKind(entry),
                    _ => entry.LabelType == tier,
                }
        );
        if (text is { Text: not "" })
            LabelText.Text = GlobalLocalisation.GetText(text.Text).InCapitals() ?? "";
    }
}
