/*
 * Two static events carry requests for rain and wipers to whichever windscreens are enabled.
 * ToggleRain shows or hides the heavy drops and the film, while ToggleWiper flips between
 * StartWiper and StopWiper. StartWiper and MedRainPreset both go through SetRain, which stores the
 * rain type, sets up the drops' material and replaces the one repeating routine that triggers the
 * animators. Update scrolls the drops at whatever speed was set last.
 */
namespace Skolvar;

/// <summary>The rain on the windscreen, and the wipers that clear it.</summary>
public sealed class CleanUpController : Component
{
    public enum RainTypes
    {
        Hard,
        Med,
        Off,
    }

    public const string HardRainTrigger = "CleanFromHardRain";
    public const string MedRainTrigger = "CleanFromMedRain";

    /// <summary>Null until a windscreen listens.</summary>
    public static Action<bool>? toggleRainEvent;

    /// <summary>Null until a windscreen listens.</summary>
    public static Action? toggleWiperEvent;

    /// <summary>The two arms, and then the wiping of <see cref="wetArea"/>.</summary>
    public required Animator[] Animators;

    /// <summary>The drops that run down the glass.</summary>
    public required Material WetMeterial;

    /// <summary>The film of water that gathers between wipes.</summary>
    public required Model wetArea;

    public required Node HardRainGo;
    public required Node MedRainGo;
    public float ScrollSpeedX;
    public float ScrollSpeedY;
    public RainTypes CurrentRainType;

    bool wiperOn;
    Routine? repeat;

    public static void StartRain() => toggleRainEvent?.Invoke(true);

    public static void StopRain() => toggleRainEvent?.Invoke(false);

    public void ToggleRain(bool isOn)
    {
        HardRainGo.Active = wetArea.Node.Active = isOn;
        ScrollSpeedY = isOn ? 0.2f : 0;
    }

    public void ToggleWiper()
    {
        wiperOn = !wiperOn;
        if (wiperOn)
            StartWiper();
        else
            StopWiper();
    }

    /// <summary>
    /// Needs at least three animators, since the third, which wipes the film, is restarted by its
    /// index. The film starts out transparent, and StopWiper makes it opaque again.
    /// </summary>
    public void StartWiper()
    {
        foreach (var animator in Animators)
            animator.Node.Active = true;
        Animators[2].Enabled = true;
        Animators[2].Restart();
        wetArea.Material.Colour = Colour.White.WithAlpha(0);
        SetRain(RainTypes.Hard, dropScale: new(3, 3), strength: 0.6f, scrollSpeed: 0.2f, period: 0.2f);
    }

    public void MedRainPreset() =>
        SetRain(RainTypes.Med, dropScale: new(10, 8), strength: 0.08f, scrollSpeed: 0.02f, period: 5);

    public void StopWiper()
    {
        Animators[0].Node.Active = Animators[1].Node.Active = false;
        Animators[2].Enabled = false;
        wetArea.Material.Colour = Colour.White;
    }

    public void Reset()
    {
        StopRepeating();
        HardRainGo.Active = MedRainGo.Active = false;
        // Zero alpha hides the drops although Update goes on scrolling their texture.
        WetMeterial.Colour = WetMeterial.Colour.WithAlpha(0);
    }

    public void StopRepeating() => repeat?.Stop();

    protected override void OnEnabled()
    {
        toggleRainEvent += ToggleRain;
        toggleWiperEvent += ToggleWiper;
    }

    /// <summary>
    /// The events are static and outlive this component, so without this a disabled windscreen
    /// would still be called.
    /// </summary>
    protected override void OnDisabled()
    {
        toggleRainEvent -= ToggleRain;
        toggleWiperEvent -= ToggleWiper;
    }

    protected override void FirstUpdate() => ScrollSpeedY = 0.2f;

    /// <summary>
    /// The offset is worked out from the game time rather than added up: a speed of 0.2 gives 2
    /// after 10 seconds.
    /// </summary>
    protected override void Update() => WetMeterial.TextureOffset = new Vector2(ScrollSpeedX, ScrollSpeedY) * Time.Now;

    void SetRain(RainTypes type, Vector2 dropScale, float strength, float scrollSpeed, float period)
    {
        (CurrentRainType, ScrollSpeedY) = (type, scrollSpeed);
        (WetMeterial.TextureScale, WetMeterial.Colour) = (dropScale, WetMeterial.Colour.WithAlpha(strength));
        (HardRainGo.Active, MedRainGo.Active) = (type == RainTypes.Hard, type == RainTypes.Med);
        // The old routine has to end first, or two loops would trigger the wipers at different
        // periods.
        StopRepeating();
        repeat = Run(Wipe(period));
    }

    IEnumerable<Wait> Wipe(float period)
    {
        while (true)
        {
            // The type is read anew on each pass, so Off silences the triggers without ending the
            // loop.
            foreach (var animator in Animators)
                if (CurrentRainType != RainTypes.Off)
                    animator.SetTrigger(CurrentRainType == RainTypes.Hard ? HardRainTrigger : MedRainTrigger);
            yield return Wait.Seconds(period);
        }
    }
}
