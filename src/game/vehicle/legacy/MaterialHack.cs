using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Gives the model on its node a material.</summary>
public sealed class MaterialHack : Component
{
    public required Material m;

    protected override void FirstUpdate()
    {
        if (Node.Get<Model>() is { } model)
            model.Material = m;
        else
            Logger.LogWarning($"No mesh renderer found. Error: {Node.Path} has no model.");
    }
}
