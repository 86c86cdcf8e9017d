namespace Skolvar;

// What the analytics are told of the car's look.
public sealed partial class CarCustomisation
{
    public FirebaseEventSource firebaseEventSource = FirebaseEventSource.catalogue_customisation;

    /// <summary>Where customisation runs: in a level's police bust, on the end screen, or in the garage.</summary>
    public static string sourceForEvents =>
        CopBustingScript.Instance.Exists() ? "copbusting"
        : GameOver.inst.Exists() ? "levelend"
        : "catalogue";

    public void SetFirebaseSource(FirebaseEventSource source) => firebaseEventSource = source;

    /// <summary>Adds the look to the pending event, which leaves when the next one begins.</summary>
    public void CarSelectAnalyticsEvent()
    {
        if (_currentPaintMode == CarPaintMode.COLOR)
            Report("color", _colorNumber);
        else
            Report("decals", _decalNumber);
        if (isRim)
            Report("rims", _rimNumber);
        if (isSpoiler)
            Report("spoilers", _spoilerNumber);
        if (isNeon)
            Report("neons", _neonNumber);

        static void Report(string item, int number)
        {
            Z5RFirebaseHelper.LogFireBaseEvent("car_select", "items", item, sendTrigger: false);
            Z5RFirebaseHelper.LogFireBaseEvent("car_select", item, number + 1, sendTrigger: false);
        }
    }
}
