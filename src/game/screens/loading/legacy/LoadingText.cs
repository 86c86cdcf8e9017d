namespace Skolvar;

/// <summary>Gives the localised label on its node a wording of its own in English.</summary>
public sealed class LoadingText : Component
{
    protected override void Created()
    {
        var localiseText = Node.Require<LocaliseText>();
        localiseText.OnPreLocalise += () =>
        {
            if (GlobalLocalisation.Language == "English")
                localiseText.Value = "Loading...";
        };
    }
}
