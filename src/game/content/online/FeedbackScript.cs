using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The feedback form: a message, an age group and who the player is, sent to our feedback service. The player is
/// thanked once the service has the form; if it did not arrive, the message stays for another try.
/// </summary>
public sealed class FeedbackScript : Component
{
    public const string SceneName = "Feedback";

    /// <summary>Our product on this platform, as the feedback service knows it.</summary>
    public const string GameId = "skolvar_desktop";

    static readonly string[] AgeValues = ["NONE", "Below13", "13-16", "17-20", "Above21"];
    static readonly string[] GenderValues = ["X", "F", "M"];

    public static FeedbackScript? feedbackScript;

    public string uploadurl = Services.Backend.Addresses.Feedback;

    public required TextField feedbackText;
    public required Button submitButton;
    public required Label SubmitButtonText;
    public required Dropdown age;
    public required Dropdown gender;
    public Button? laterButton;

    public bool hasOneKey;
    bool sending;

    public static bool IsOpen => feedbackScript.Exists() && feedbackScript.Node.IsLive;

    /// <summary>Opens the form over the current screen.</summary>
    public static void Open()
    {
        if (!Stage.IsLoaded(SceneName) && Stage.CanLoad(SceneName))
            Stage.Load(SceneName, LoadMode.Additive);
    }

    protected override void Created()
    {
        feedbackScript = this;
        submitButton.Clicked += feedback;
        laterButton?.Clicked += HideFeedBackPanel;
        feedbackText.Changed += Filter;
    }

    protected override void OnEnabled()
    {
        age.Options =
        [
            Text("FeedbackScreen.Choose.Button"),
            Text("FeedbackScreen.Below.Button") + " 13",
            "13 - 16",
            "17 - 20",
            Text("FeedbackScreen.Above.Button") + " 21",
        ];
        gender.Options =
        [
            Text("FeedbackScreen.Choose.Button"),
            Text("FeedbackScreen.Girl.Button"),
            Text("FeedbackScreen.Boy.Button"),
        ];
        age.Selected = gender.Selected = 0;
        Z5RAdHelper.ToggleBanner(false);
    }

    protected override void Update()
    {
        hasOneKey = feedbackText.Text.Any(character => character != ' ');
        submitButton.Interactable = hasOneKey && !sending;
        SubmitButtonText.Text = Text(sending ? "FeedbackScreen.Sending.Text" : "FeedbackScreen.Submit.Button");
    }

    protected override void OnDisabled()
    {
        if (!isAdPauseEndScreen && !isAdPauseInterimScreen && !isAdPauseFreeDrive)
            Z5RAdHelper.ToggleBanner(true);
    }

    /// <summary>Emoji, combining marks and other symbols cannot be typed into the message.</summary>
    public static bool IsRefused(char added) =>
        char.GetUnicodeCategory(added)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.Surrogate
                or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.OtherSymbol;

    /// <summary>What a typed character becomes: itself, or nothing.</summary>
    public char OnValidateInput(string text, int charIndex, char addedChar) => IsRefused(addedChar) ? '\0' : addedChar;

    void Filter(string text)
    {
        if (text.Any(IsRefused))
            feedbackText.Text = new string([
                .. text.Select((character, index) => OnValidateInput(text, index, character))
                    .Where(kept => kept != '\0'),
            ]);
    }

    public string GiveMeTheSourceOfTheRateUs() => InterimScreen.instance.Exists() ? "rateus_popup" : "endscreen";

    public string GetAge() => AgeValues.ElementAtOrDefault(age.Selected) ?? "NONE";

    public string GetGender() => GenderValues.ElementAtOrDefault(gender.Selected) ?? "X";

    /// <summary>The submit button.</summary>
    public void feedback()
    {
        if (sending || !hasOneKey)
            return;
        if (!IsInternetAvailable)
        {
            ShowNoInternetPopup();
            return;
        }
        Report("submit");
        Run(sendfeedback(feedbackText.Text, GameId));
    }

    /// <summary>The later button, and the back key.</summary>
    public void HideFeedBackPanel()
    {
        if (sending)
            return;
        Report("later");
        Close();
    }

    /// <summary>The form, in the order the service reads it.</summary>
    public IReadOnlyDictionary<string, string> Form(string message, string gameid) =>
        new Dictionary<string, string>
        {
            ["game_id"] = gameid,
            ["feedback"] = message,
            ["age_group"] = GetAge(),
            ["gender"] = GetGender(),
            ["v"] = ApplicationVersion.ToString("0.0", CultureInfo.InvariantCulture),
            ["device"] = System.Runtime.InteropServices.RuntimeInformation.OSDescription,
        };

    public IEnumerable<Wait> sendfeedback(string message, string gameid)
    {
        sending = true;
        var request = new WebRequest(uploadurl) { Method = HttpMethod.Post, Form = Form(message, gameid) };
        yield return request.Send();
        sending = false;
        if (request.Outcome != WebOutcome.Success)
        {
            Logger.LogError(
                $"Feedback was not sent: {request.Error ?? request.Status.ToString(CultureInfo.InvariantCulture)}"
            );
            Alert.Show(Text("FeedbackScreen.Failed.Title.Text"), Text("FeedbackScreen.Failed.Message.Text"));
            yield break;
        }
        Logger.Log("Feedback sent: " + request.Text);
        UIManager.HideFeedbackPanel();
        Close();
        Alert.Show(
            GlobalLocalisation.GetTextWithoutReverseOrder("FeedbackScreen.SuccessPopUp.Title.Text"),
            GlobalLocalisation.GetTextWithoutReverseOrder("FeedbackScreen.SuccessPopUp.Message.Text")
        );
    }

    void Close()
    {
        age.Selected = gender.Selected = 0;
        if (Stage.IsLoaded(SceneName))
            Stage.Unload(SceneName);
        else
            Node.Active = false;
    }

    void Report(string action) =>
        Z5RFirebaseHelper.Send(
            "feedback",
            Mode,
            LevelNumber,
            ("source", GiveMeTheSourceOfTheRateUs()),
            ("action", action)
        );

    static string Text(string key) => GlobalLocalisation.GetText(key) ?? "";
}
