using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class FeedbackFormTests
{
    // Spaces alone cannot be sent, one letter can; emoji, combining marks and symbols cannot be typed at all.
    [Theory]
    [InlineData("   ", "   ", false)]
    [InlineData("  a", "  a", true)]
    [InlineData("Great 😀 lessons", "Great  lessons", true)]
    [InlineData("cafe\u0301 ©", "cafe ", true)]
    public void TheMessageTakesOnlyPlainTextAndNeedsMoreThanSpaces(string typed, string kept, bool sendable) =>
        Isolated.Run(sim =>
        {
            var form = Open(sim);
            form.feedbackText.Text = typed;
            sim.Frames();
            Assert.Equal((kept, sendable), (form.feedbackText.Text, form.submitButton.Interactable));
        });

    // The form's fields in order, with the choices' values; the version always has one decimal.
    [Theory]
    [InlineData(0, 0, "NONE", "X")]
    [InlineData(1, 1, "Below13", "F")]
    [InlineData(4, 2, "Above21", "M")]
    public void TheFormSendsTheChoicesValuesAndTheVersionWithOneDecimal(
        int age,
        int gender,
        string ageValue,
        string genderValue
    ) =>
        Isolated.Run(sim =>
        {
            var form = Open(sim);
            (form.age.Selected, form.gender.Selected) = (age, gender);
            var sent = form.Form("Hello", FeedbackScript.GameId);
            Assert.Equal(["game_id", "feedback", "age_group", "gender", "v", "device"], sent.Keys);
            Assert.Equal((ageValue, genderValue, "6.8"), (sent["age_group"], sent["gender"], sent["v"]));
        });

    // A post that fails keeps the message and says so, where the player was once thanked for a message that was
    // lost; the next one that arrives is thanked for, leaves a file in the outbox and empties the form.
    [Fact]
    public void AFailedPostKeepsTheMessageAndOnlyADeliveredOneIsThankedFor() =>
        Isolated.Run(sim =>
        {
            var form = Open(sim);
            form.feedbackText.Text = "More night lessons, please.";
            sim.Frames();
            Backend.Switches.Feedback = ServiceSwitch.Fail;
            form.feedback();
            form.feedback();
            sim.Until(() => Alert.IsShowing);
            Assert.Equal("Not sent", Stage.Find<Alert>()!.title.Text);
            Assert.Equal("More night lessons, please.", form.feedbackText.Text);
            Assert.True(Stage.IsLoaded(FeedbackScript.SceneName));
            Stage.Find<Alert>()!.Node.Destroy();
            sim.Frames();

            Backend.Switches.Feedback = ServiceSwitch.Ok;
            form.feedback();
            sim.Until(() => Alert.IsShowing);
            Assert.Equal("Thank you!", Stage.Find<Alert>()!.title.Text);
            var sent = Assert.Single(Directory.GetFiles(Path.Combine(sim.DataFolder, "outbox")));
            Assert.Contains("More night lessons, please.", File.ReadAllText(sent));
            sim.Frames(2);
            Assert.False(Stage.IsLoaded(FeedbackScript.SceneName));
        });

    static FeedbackScript Open(TestWorld sim)
    {
        Scenes.Content.FeedbackForm.Register();
        Scenes.Screens.AlertDialog.Register();
        FeedbackScript.Open();
        sim.Frames(2);
        return FeedbackScript.feedbackScript!;
    }
}
