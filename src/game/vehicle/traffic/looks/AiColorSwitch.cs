namespace Skolvar;

/// <summary>Gives a traffic car a random paint, with the decal that goes with it if there are any.</summary>
public sealed class AiColorSwitch : AiLooks
{
    public void SwitchColor(int n) =>
        Coat(myMaterialNumInOrder, myMaterials, n, over: (myDecalMaterialNum, myDecalMaterials));

    protected override void OnEnabled()
    {
        SwitchColor(Draw(myMaterials));
        LightUpAtNight();
    }
}
