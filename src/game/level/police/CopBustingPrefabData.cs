namespace Skolvar;

/// <summary>The root of one of the police bust's sets: its camera, and the places of the cars.</summary>
public sealed class CopBustingPrefabData : Component
{
    public required Node parentGO;
    public required Node cameraGO;
    public required Node playerCarParentTransform;
    public Node[] policeCarTransforms = [];
}
