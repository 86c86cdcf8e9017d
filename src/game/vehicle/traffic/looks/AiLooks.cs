using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>What gives a traffic car a new look each time that it appears. Each part is a list of models, by slot.</summary>
public abstract class AiLooks : Component
{
    public Model[]? body;
    public Model[]? leftDoor;
    public Model[]? rightDoor;
    public Material[] myMaterials = [];
    public Material[] myDecalMaterials = [];
    public int myMaterialNumInOrder;
    public int myDecalMaterialNum;
    public int leftDoorMaterilNum;
    public int rightDoorMaterialNum;
    public Node? HeadLight;

    // The choice of Free Drive outlasts the drive, so it counts only while that is what is being played.
    static bool IsNight =>
        Stage.ActiveScene.Name == "roadsigns_night"
        || curMode == ChapterMode.NIGHT
        || (curMode == ChapterMode.FREE && CurFreeDriveMode == FreeDriveMode.NIGHT);

    /// <summary>Any entry but the last, unless that is the only one.</summary>
    protected static int Draw<T>(T[] entries) => Rng.Shared.Range(0, entries.Length - 1);

    protected void LightUpAtNight()
    {
        if (IsNight)
            HeadLight?.Active = true;
    }

    /// <summary>Puts one of some materials in a slot of the body, and on both doors.</summary>
    protected void Coat(int slot, Material[] materials, int n, (int Slot, Material[] Materials)? over = null)
    {
        if (body is null)
            return;
        try
        {
            body[slot].Material = materials[n];
            if (over is { Materials: not [] } decal)
                body[decal.Slot].Material = decal.Materials[n];
            leftDoor?[leftDoorMaterilNum].Material = materials[n];
            rightDoor?[rightDoorMaterialNum].Material = materials[n];
        }
        catch (IndexOutOfRangeException error)
        {
            Logger.Log("Error in ai color switch : " + error.Message);
        }
    }
}
