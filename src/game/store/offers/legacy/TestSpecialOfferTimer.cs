using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>An old tester's field, which shows the end time that was stored for trying offers out.</summary>
public sealed class TestSpecialOfferTimer : UiComponent
{
    public required TextField inputField;

    public void TEST_DELETE_ME_SetEndTime() { }

    protected override void FirstUpdate() => inputField.Text = Stored.GetString("dateTempSpecialOffer");
}
