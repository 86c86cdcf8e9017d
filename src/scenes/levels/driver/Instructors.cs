using Skolvar.Scenes.People;

namespace Skolvar.Scenes.Levels.Driver;

/// <summary>The four instructors as they walk and sit: the same people as in their portraits.</summary>
public static class Instructors
{
    public const string Default = Z5RGameConstants.defaultSelectedChatacter;

    /// <summary>In the order of the selection screen, which stores the choice by these names.</summary>
    public static readonly string[] Names = [Default, "Owen", "Beckie", "Lucas"];

    /// <summary>The instructor of a stored choice; the first, for a choice that names none.</summary>
    public static string NameOf(string chosen) => Names.Contains(chosen) ? chosen : Default;

    /// <summary>One of an instructor's pictures: "happy" or "stern" (head and shoulders) or "full" (standing).</summary>
    public static string Picture(string name, string kind) => $"instructors/{name.ToLowerInvariant()}-{kind}";

    /// <summary>Their build, and their colours in the order of the figures' swatches.</summary>
    public static (Physique Build, Texture Outfit) LookOf(string name) =>
        name switch
        {
            "Owen" => (Owen, Outfit.Of(0xE9B48E, 0x3E2A1F, 0x233761, 0x7B8190, 0x2A2A30, 0x2F7DE1, 0x3A2A22, 0xFFC531)),
            "Beckie" => (
                Beckie,
                Outfit.Of(0xF2C8A4, 0x17181F, 0x2F7DE1, 0x9DB8D8, 0xF5F7FA, 0x2F7DE1, 0x221E26, 0xDCE8F8)
            ),
            "Lucas" => (
                Lucas,
                Outfit.Of(0xF3CFB6, 0xE6E9EE, 0xC99F68, 0x6B4A2F, 0x4A3424, 0x7A5A3A, 0x3A3440, 0xA9CBEA)
            ),
            _ => (Katie, Outfit.Of(0xA8693F, 0x1E1512, 0x2FBF71, 0x2A3142, 0x3A2E2A, 0x9A6B3F, 0x1E1512, 0xF5F7FA)),
        };

    static readonly Physique Owen = new(
        1.8f,
        0.225f,
        Hairstyle.Short,
        Features: Features.Beard | Features.Collar | Features.Badge
    );
    static readonly Physique Katie = new(1.7f, 0.19f, Hairstyle.Bun, Features: Features.OpenFront | Features.Clipboard);
    static readonly Physique Lucas = new(
        1.74f,
        0.22f,
        Hairstyle.Bald,
        Features: Features.Moustache | Features.Glasses | Features.Collar | Features.OpenFront
    );
    static readonly Physique Beckie = new(1.63f, 0.18f, Hairstyle.Bob, Features: Features.Zip);
}
