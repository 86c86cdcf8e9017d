namespace Skolvar;

/// <summary>
/// A second way to look at the player's car, for the scenes built around it: one viewpoint for each named view, of
/// which the one shown is the last to be enabled. It remembers its last view, and looks back while the car reverses.
/// </summary>
public sealed partial class MyCarCamera : Component
{
    public enum CarViews
    {
        DEFAULT,
        REAR,
        TOP,
        BIRD,
        ATTACHED,
        INTERIOR,
        BONET,
    }

    [Flags]
    public enum CarStates
    {
        SINGLE = 2,
        ATTACHED = 4,
    }

    public sealed class CameraView
    {
        public CarViews CarView;
        public required Viewpoint GameCamera;
        public CarStates CarState;

        /// <summary>Whether the view can be chosen.</summary>
        public bool isActive;
    }

    // How long the car must keep to its new direction before the view follows it.
    const float ReverseAfter = 1;

    /// <summary>The one created last.</summary>
    public static MyCarCamera? instance;

    public List<CameraView> MyGameCameras = [];

    /// <summary>Looks back while the car reverses.</summary>
    public bool ReverseCameraActive;

    public int cameraSwitchCount;
    public MyCarControl? myactiveCar;

    CarViews _currentCarView;
    Camera? renderCamera;
    CameraDirector? _cameraController;
    Viewpoint? _currentVCam;

    public CarViews CurrentCarView => _currentCarView;

    /// <summary>The camera that the views are seen through.</summary>
    public Camera? RenderCamera => renderCamera ??= _cameraController?.Node.Get<Camera>();

    CarViews LastCarView
    {
        get => (CarViews)Stored.GetInt(Node.Name + "_lastcarview");
        set => Stored.SaveInt(Node.Name + "_lastcarview", (int)value);
    }

    protected override void Created()
    {
        instance = this;
        _cameraController = Stage.Find<CameraDirector>();
    }

    protected override void FirstUpdate() => InitialiseCameras();

    protected override void Destroyed()
    {
        myactiveCar?.OnDirectionChanged -= SwitchToRear;
        LastCarView = CurrentCarView;
    }

    public void InitialiseCameras()
    {
        myactiveCar = Stage.Find<MyCarControl>();
        if (myactiveCar is not null)
        {
            myactiveCar.Camera = this;
            myactiveCar.OnDirectionChanged += SwitchToRear;
        }
        SetActiveCameras();
        if (myactiveCar is not null)
            Follow(myactiveCar.Node);
        Node.SetParent(null);
        SetQuality();
    }

    public void SetActiveCameras()
    {
        foreach (var view in MyGameCameras)
            view.isActive = view.CarState.HasFlag(CarStates.SINGLE);
    }

    /// <summary>The next of the views that can be chosen.</summary>
    public void ChangeCamera()
    {
        var choices = MyGameCameras.Where(view => view.isActive).ToList();
        if (choices.Count == 0 || choices.All(view => view.CarView == CurrentCarView))
            return;
        do cameraSwitchCount = (cameraSwitchCount + 1) % choices.Count;
        while (choices[cameraSwitchCount].CarView == CurrentCarView);
        ChangeCamera(choices[cameraSwitchCount].CarView, false);
    }

    /// <param name="isForced">Leaves the current and the last view as they were.</param>
    public void ChangeCamera(CarViews _carview, bool isForced)
    {
        var fallback = MyGameCameras.Find(view => view.isActive);
        foreach (var view in MyGameCameras)
        {
            if (view.CarView != _carview)
                continue;
            if (!view.isActive)
            {
                if (fallback is not null)
                    ChangeCamera(fallback.CarView, false);
                return;
            }
            // The viewpoint enabled last is the one shown.
            view.GameCamera.Enabled = false;
            view.GameCamera.Enabled = true;
            _currentVCam = view.GameCamera;
            Body?.SetupForInteriorMode(_carview is CarViews.INTERIOR or CarViews.BONET);
        }
        if (isForced)
            return;
        LastCarView = CurrentCarView;
        _currentCarView = _carview;
    }

    /// <summary>From following, into the car and over the bonnet, and back.</summary>
    public void BackCam() =>
        ChangeCamera(
            CurrentCarView switch
            {
                CarViews.DEFAULT when Has(CarViews.INTERIOR) => CarViews.INTERIOR,
                CarViews.DEFAULT when Has(CarViews.BONET) => CarViews.BONET,
                CarViews.DEFAULT => CarViews.REAR,
                CarViews.INTERIOR when Has(CarViews.BONET) => CarViews.BONET,
                _ => CarViews.DEFAULT,
            },
            false
        );

    /// <summary>Between following and looking back.</summary>
    public void NormalCam() =>
        ChangeCamera(CurrentCarView == CarViews.DEFAULT ? CarViews.REAR : CarViews.DEFAULT, false);

    /// <summary>Brings the last view back, once the views have settled.</summary>
    public IEnumerable<Wait> StartActiveCamera()
    {
        yield return Wait.Seconds(1);
        ChangeCamera(LastCarView, false);
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => _cameraController?.Live == _currentVCam);
    }

    Cars? Body => myactiveCar?.Node.Get<Cars>();

    bool Has(CarViews kind) => MyGameCameras.Exists(view => view.CarView == kind);

    void Follow(Node car)
    {
        foreach (var view in MyGameCameras)
        {
            var followed = view.CarView switch
            {
                CarViews.INTERIOR => Body?.interiorPoint ?? car,
                CarViews.BONET => Body?.interiorPoint2 ?? car,
                _ => car,
            };
            view.GameCamera.Node.SetParent(followed);
            view.GameCamera.Target = followed;
        }
    }

    void SwitchToRear(int direction)
    {
        if (ReverseCameraActive)
            Run(SwitchingToRear(direction));
    }

    IEnumerable<Wait> SwitchingToRear(int direction)
    {
        yield return Wait.RealSeconds(ReverseAfter);
        if (direction == 1 && CurrentCarView == CarViews.REAR && LastCarView != CarViews.REAR)
            ChangeCamera(LastCarView, false);
        else if (direction == -1 && CurrentCarView is CarViews.DEFAULT or CarViews.ATTACHED)
            ChangeCamera(CarViews.REAR, false);
    }
}
