using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>The colours and decals that one car can wear.</summary>
public sealed class CarPaintFinishData
{
    const int Options = 4;

    public string CarName = "";

    /// <summary>One for each colour slot but the spectrum.</summary>
    public List<CarColorData> colorData = [];
    public List<CarDecalData> decalData = [];
    public List<CarDecalData> policeDecalData = [];

    /// <summary>Adds four colours and four decals that look like the base materials, to be edited from there.</summary>
    public void Init()
    {
        CarPaintFinish.Initialise();
        var bases = CarPaintFinish.config ?? throw new InvalidOperationException("No paint finishes are registered.");
        for (var i = 0; i < Options; i++)
        {
            colorData.Add(new(bases));
            decalData.Add(new(bases.mat_Glossy));
        }
    }
}

/// <summary>One colour slot in each of the finishes.</summary>
public sealed class CarColorData(CarPaintFinishConfig bases)
{
    public ColorPaintFinishMaterialData glossyFinish = new(bases.mat_Glossy);
    public ColorPaintFinishMaterialData metalFinish = new(bases.mat_Metallic);
    public ColorPaintFinishMaterialData chromeFinish = new(bases.mat_Chrome);
    public ColorPaintFinishMaterialData matteFinish = new(bases.mat_Matte);

    public ColorPaintFinishMaterialData In(Finish finish) =>
        CarPaintFinish.Pick(finish, ref glossyFinish, ref metalFinish, ref chromeFinish, ref matteFinish);

    public void ApplyChanges(Finish finish, PaintMaterial material)
    {
        if (Enum.IsDefined(finish))
            In(finish).ApplyChanges(material);
    }
}

/// <summary>A decal, which is always drawn on the glossy base.</summary>
public sealed class CarDecalData(PaintMaterial glossy)
{
    public GlossyFinishMaterialData glossyFinish = new(glossy);

    public void ApplyChanges(PaintMaterial material) => glossyFinish.ApplyChanges(material);
}
