namespace Skolvar;

/// <summary>
/// The back key of every menu screen, in one place: each frame that Esc goes down, the first row of
/// <see cref="Rows"/> that applies acts. The intro, the pause overlay, the language panel and a running level
/// watch the key themselves, through <see cref="TakeBackKey"/>.
/// </summary>
public sealed partial class Z5RBackButtonHelper : Component
{
    public static Z5RBackButtonHelper? instance;

    /// <summary>
    /// True once in the frame that Esc went down, for the first who asks; false while an alert shows, since the
    /// alert answers to it. One press closes one thing.
    /// </summary>
    public static bool TakeBackKey() =>
        !Alert.IsShowing && !CheckoutOverlay.IsShowing && !IsOnlinePanelOpen && Input.Take(Key.Escape);

    // The tester's panel, our pages, the feedback form and the achievements lie over any screen, and the key is theirs first.
    static bool IsOnlinePanelOpen =>
        CheatPanelHandler.IsOpen || WebPage.IsShowing || FeedbackScript.IsOpen || AchievementsList.IsOpen;

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void Update()
    {
        if (Alert.IsShowing || CheckoutOverlay.IsShowing || CheatPanelHandler.IsOpen || !Input.WasPressed(Key.Escape))
            return;
        foreach (var (applies, act) in Rows)
            if (applies())
            {
                // A row that does nothing still keeps the press from the screens below it.
                if (act is not null && Input.Take(Key.Escape))
                    act();
                return;
            }
    }
}
