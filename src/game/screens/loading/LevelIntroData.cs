using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The picture of each lesson, for its loading screen. Entry n - 1 belongs to lesson n.</summary>
public sealed class LevelIntroData
{
    public Sprite[] skolvarIntroImages = [];
    public LevelIntroDataClass[] skolvarIntroData = [];

    public sealed class LevelIntroDataClass
    {
        public required Sprite image;

        /// <summary>The height at which the picture is placed.</summary>
        public float yDiff;
    }
}
