namespace Skolvar;

/// <summary>Lets a window show the world outside it: a camera draws into a picture of the screen's size, which the window wears.</summary>
public sealed class RenderTextureCreator : Component
{
    public Camera? exteriorCamera;
    public Material? windowMat;
    public RenderTexture? exteriorRT;

    protected override void Created()
    {
        exteriorRT = new((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        exteriorCamera?.Target = exteriorRT;
        windowMat?.Texture = exteriorRT;
    }
}
