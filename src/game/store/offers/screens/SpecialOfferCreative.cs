namespace Skolvar;

/// <summary>A picture or a text of an offer screen, taken from the offer document by its key.</summary>
public abstract class SpecialOfferCreative : LanguageFollower
{
    /// <summary>Loads by its key alone, as soon as it is created; otherwise it waits for an offer's name.</summary>
    public bool isStatic;

    /// <summary>Its role, such as a badge or a title.</summary>
    public string key = "";

    /// <summary>The name of the offer shown.</summary>
    public string prefix = "";

    public abstract void Load();

    public void SetPrefix(string offerName)
    {
        prefix = offerName;
        Load();
    }

    protected override void Created()
    {
        base.Created();
        if (isStatic)
            Load();
    }
}
