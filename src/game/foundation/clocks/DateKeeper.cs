namespace Skolvar;

/// <summary>Remembers the moment of the first launch, and counts the days since.</summary>
public abstract class DateKeeper : Component
{
    const string FirstLaunchKey = "DateString";

    public DateTime currentDate;
    public DateTime oldDate;

    /// <summary>1 for the first 24 hours, then 2, and so on.</summary>
    public double returnDays() => (currentDate - oldDate).Days + 1;

    protected override void FirstUpdate()
    {
        currentDate = Clock.Now;
        var firstLaunch = StoredDate.Get(FirstLaunchKey);
        oldDate = firstLaunch ?? currentDate;
        if (firstLaunch is null)
            StoredDate.Save(FirstLaunchKey, oldDate);
    }

    protected override void Update() => currentDate = Clock.Now;
}
