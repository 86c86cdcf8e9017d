using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The figures who walk up to the car and get in, wait for it at a spot, or get out at the end. Their animations say
/// when they are seated or out; meanwhile the car's pedals are let go and the HUD's controls are put away.
/// </summary>
public sealed class InGameCharacterSettings : Component
{
    public const string EnterBool = "Enter";
    public const string GetOutBool = "GetOut";

    const float WakeAfter = 0.5f;
    const float ControlsAfterArrow = 2;
    const float Spacing = 0.5f;

    public List<Animator> Characters = [];

    /// <summary>Leaves out some of the figures after the first two, at random.</summary>
    public bool isRandomNoCharacters;

    /// <summary>The figures stand and face the car's door.</summary>
    public bool isWaitingAtPark;

    /// <summary>The figures have put the controls away, and will bring them back.</summary>
    public bool isGettingIn;

    public bool isGettingOut;

    Vector3 _entryPositionFromParking;
    VehicleCharacterSettings? car;

    /// <summary>Holds the rig, in the car or in the world.</summary>
    public Node Root => Node.Parent ?? Node;

    VehicleCharacterSettings? Car => car.IfExists() ?? VehicleCharacterSettings.instance.IfExists();

    static GameManager? Level => GameManager.gameManager.IfExists();

    /// <summary>Where the figures wait at a spot. Setting it sends them there, standing.</summary>
    public Vector3 EntryPositionFromParking
    {
        get => _entryPositionFromParking;
        set
        {
            _entryPositionFromParking = value;
            isWaitingAtPark = true;
            Root.SetParent(null);
            Root.Place(value, Quaternion.Identity);
            Node.Active = true;
            ToggleMesh(true);
            ResetAnimators();
        }
    }

    public Vector3 ExitPositonFromParking => Car?.DoorPos ?? default;

    protected override void Created()
    {
        car = Node.GetInParents<VehicleCharacterSettings>();
        Characters = Node.GetAllInChildren<Animator>(includeInactive: true);
        if (!isRandomNoCharacters)
            return;
        for (var i = 2; i < Characters.Count; i++)
            if (Rng.Shared.Range(0, 2) == 0)
            {
                Characters[i].Node.Active = false;
                Characters.RemoveAt(i);
            }
    }

    protected override void FirstUpdate()
    {
        EnableAnimators(false);
        After(WakeAfter, Wake);
    }

    protected override void Update()
    {
        if (!isWaitingAtPark || Car is not { } door)
            return;
        var at = door.DoorWorldPos;
        foreach (var figure in Characters)
            figure.Node.LookAt(at with { Y = figure.Node.Position.Y });
    }

    public void ToggleMesh(bool show)
    {
        foreach (var figure in Characters)
            figure.Node.Get<CharacterToggleMesh>()?.Toggle(show);

        // While the figures are out of sight inside, the car's own seated driver stands in for them.
        if (Car?.Node.Get<Cars>() is { character: { } driver } body)
            driver.Active = !show && body.currentCamPos is Cars.allCamPos.normal or Cars.allCamPos.far;
        Level?.timeToStartGame = (int)Time.SinceSceneLoad;
    }

    public void EnableAnimators(bool flag) => Characters.ForEach(figure => figure.Enabled = flag);

    public void ResetAnimators()
    {
        foreach (var figure in Characters.Where(figure => figure.Node.Active))
        {
            figure.SetBool(EnterBool, false);
            figure.SetBool(GetOutBool, false);
            figure.Restart();
        }
    }

    public void SetStartEntryPositons() => Root.LocalPosition = Car?.InitialPos ?? Root.LocalPosition;

    public void SetParkingEndPositions()
    {
        Root.LocalPosition = Car?.DoorPos ?? Root.LocalPosition;
        Node.LocalPosition = Vector3.Zero;
        foreach (var (i, figure) in Characters.Index())
            figure.Node.LocalPosition = Vector3.Forward * (Spacing * i);
    }

    public void ResetCharacter()
    {
        EnableAnimators(false);
        Cancel(Wake);
        After(WakeAfter, Wake);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalAngles = new(0, -90, 0);
        ToggleMesh(false);
        ResetAnimators();
    }

    public void ResetCharacterDelayed(float duration) => After(duration, ResetCharacter);

    public Vector3 GetCharacterPosition() => Characters[0].Node.Position;

    /// <summary>Called by the end of the getting in, once the figures are seated.</summary>
    public void GettingIn()
    {
        isWaitingAtPark = false;
        Root.LocalRotation = Quaternion.Identity;
        StartCarCamera(0.5f);
    }

    public void GettingOut() { }

    /// <summary>The pedals are let go and the controls put away, while the figures move.</summary>
    public void StartCharacterCamera()
    {
        isGettingIn = true;
        ReleasePedals();
        UIManager.ui?.HideOnScreenUI();
        Level?.tempCompass.IfExists()?.Node.Active = false;
    }

    public void StartCarCamera(float delay) => After(delay, ShowArrow);

    public void ShowArrow()
    {
        ReleasePedals();
        After(ControlsAfterArrow, ShowHUD);
    }

    public void ShowHUD()
    {
        isGettingIn = false;
        UIManager.ui?.ShowOnScreenUI();
        if (curMode != ChapterMode.FREE)
            Level?.tempCompass.IfExists()?.Node.Active = true;
    }

    public void LevelEnd(float delay_GameOver) => After(delay_GameOver, CallGameOver);

    public void CallGameOver() => Stage.Load(sceneNameInterimScreen);

    public IEnumerable<Wait> VehicleEnter(float delay)
    {
        isWaitingAtPark = true;
        yield return Wait.Seconds(delay);
        foreach (var figure in Characters.Where(figure => figure.Node.Active))
            figure.SetBool(EnterBool, true);
        isWaitingAtPark = false;
    }

    public IEnumerable<Wait> VehicleExit()
    {
        yield return Wait.Seconds(0.2f);
        foreach (var figure in Characters.Where(figure => figure.Node.Active))
            figure.SetBool(GetOutBool, true);
    }

    // Figures sent to wait at a spot stand where they were sent: only a rig in the car goes back to the walk's start.
    void Wake()
    {
        EnableAnimators(true);
        if (Car is { } settings && Root.Parent == settings.Node)
            Root.LocalPosition = settings.InitialPos;
    }

    static void ReleasePedals()
    {
        if (Level?.myCar.IfExists() is not { } driven)
            return;
        driven.CarAccelForward(0);
        driven.CarAccelBack(0);
        driven.reverseGearActive = false;
    }
}
