/*
 * Asks the running level for its number on the first update and hands it to PaintFor, which gives
 * each of two groups of models its own material. Any other level number leaves the models as they
 * are, and so does having no level.
 */
namespace Skolvar;

/// <summary>Gives the train other colours in one level.</summary>
public sealed class TrainColorChange : Component
{
    const int SpecialLevel = 73;

    public required Material mat1;
    public required Material mat2;
    public required Model[] ren1;
    public required Model[] ren2;

    protected override void FirstUpdate()
    {
        if (GameManager.gameManager.IfExists() is { } level)
            PaintFor(level.thisLevelNumber);
    }

    public void PaintFor(int levelNumber)
    {
        if (levelNumber != SpecialLevel)
            return;
        foreach (var model in ren1)
            model.Material = mat1;
        foreach (var model in ren2)
            model.Material = mat2;
    }
}
