using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Opens a level with its figures: walking to the car, already inside, or waiting at a spot.</summary>
public sealed class CharacterManager : Component
{
    const float CarCameraAfter = 2;

    public static CharacterManager? instance;

    public bool isCharacterVisibleatStart = true;
    public bool isCharacterAlreadyInside;

    /// <summary>The spot at which the figures last got out, which decides what follows.</summary>
    public PSCharacterAnimationSettings? currentSettingsFromParking;

    public Sprite[] CharacterSprites = [];

    // Kept for the scene; nothing here depends on them.
    public Node? InGameCharacter;
    public Node? IntroCharacter;
    public PSCharacterAnimationSettings.VehicleSide StartVehicleSide;
    public int IntroAnimationNumber;

    static VehicleCharacterSettings? Car =>
        GameManager.gameManager.IfExists()?.myCar.IfExists()?.Node.Get<VehicleCharacterSettings>()
        ?? VehicleCharacterSettings.instance.IfExists();

    protected override void Created() => instance = this;

    protected override void FirstUpdate()
    {
        if (isCharacterVisibleatStart)
            isCharacterAlreadyInside = false;
    }

    /// <summary>The level's start: the figures' part in it.</summary>
    public void CheckForCharacterAnimation()
    {
        if (Car is not { } car)
            return;
        if (isCharacterVisibleatStart)
        {
            car.StartCharacterEntryAnim(true, 1);
            return;
        }
        car._characterManager?.StartCarCamera(CarCameraAfter);
        if (isCharacterAlreadyInside)
            car.StartCharacterEntryAnim(false, 0.3f);
        else
        {
            car._characterManager?.ToggleMesh(false);
            GameManager.gameManager.IfExists()?.CheckParkingSpotType(0);
        }
    }

    public Sprite? GetCharacterSprite(int index) =>
        index < CharacterSprites.Length ? CharacterSprites[index] : CharacterSprites.FirstOrDefault();

    public Sprite? GetRandomCharacterSprite() =>
        CharacterSprites.Length == 0 ? null : CharacterSprites[Rng.Shared.Range(0, CharacterSprites.Length)];
}
