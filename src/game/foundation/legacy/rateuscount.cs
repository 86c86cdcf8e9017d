namespace Skolvar;

#pragma warning disable CS8981 // The name is all in lower case.

/// <summary>Lets four occasions pass before it asks for a rating.</summary>
public sealed class rateuscount : Component
{
    const string CounterKey = "ratecounter";
    const int OccasionsToPass = 4;

    public void ShowRateUsPopUps()
    {
        var passed = Stored.GetInt(CounterKey);
        if (passed < OccasionsToPass)
            Stored.SetInt(CounterKey, passed + 1);
        else
            GameConstants.ShowRateUsPopUp();
    }
}
