namespace Skolvar;

/// <summary>How hard tilting steers, which each car keeps for itself: a whole step of the sensitivity table.</summary>
public static class TiltSensitivity
{
    public const float Default = 3;

    static string Key => "sensitivity" + Z5RGameConstants.CurrentCar;

    /// <summary>Takes the current car's step, or the default one, and returns it for a slider.</summary>
    public static int Load() => Z5RGameConstants.tiltSensitivity = (int)Stored.GetFloat(Key, Default);

    /// <summary>A slider between two steps stores the lower one.</summary>
    public static void Store(float slider)
    {
        Z5RGameConstants.tiltSensitivity = (int)slider;
        Stored.SaveFloat(Key, Z5RGameConstants.tiltSensitivity);
        Stored.Save();
    }

    /// <summary>The slider's ends, those of the sensitivity table.</summary>
    public static float Max => Z5RGameConstants.sensitivity.Length - 1;
}
