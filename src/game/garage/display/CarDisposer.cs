namespace Skolvar;

/// <summary>Destroys the models that the garage has finished with, one by one, once the player stops browsing.</summary>
public sealed class CarDisposer : Component
{
    /// <summary>With this many waiting, further browsing no longer puts the disposal off.</summary>
    const int DisposingCapacity = 10;
    const float _movementOffset = 50;

    static readonly Queue<Node> _carsToDispose = [];
    static float _lastDisposeCarTime;
    static bool stopDispose;

    /// <summary>The real seconds of quiet after which the disposal begins.</summary>
    public float WaitTimeToDispose = 3;
    bool isDisposing;

    public static void QueueForDispose(Node _car)
    {
        stopDispose = false;
        if (_carsToDispose.Count < DisposingCapacity)
            _lastDisposeCarTime = Time.RealNow;
        CarCameraSystem.instance.IfExists()?.Node.Destroy();
        _car.Position += _car.Right * _movementOffset;
        _car.Active = false;
        _carsToDispose.Enqueue(_car);
    }

    protected override void Update()
    {
        // Only the garage browses; elsewhere the models wait for the scene to go.
        if (!BaseGarage.inst.Exists())
            return;
        if (Time.RealNow - _lastDisposeCarTime < WaitTimeToDispose)
            isDisposing = false;
        else if (!isDisposing && _carsToDispose.Count > 0)
            DisposeQueued();
    }

    protected override void Destroyed() => stopDispose = true;

    async void DisposeQueued()
    {
        isDisposing = true;
        // Not while a download's popup shows, whose bar would stutter.
        while (
            isDisposing
            && !stopDispose
            && ShowDownloadWallPopup.Instance?.IsShowing != true
            && ShowDownloadCarPopup.Instance?.IsShowing != true
            && _carsToDispose.TryDequeue(out var car)
        )
        {
            car.IfExists()?.Destroy();

            // One frame for the model to go, and one for what it alone was using.
            await Wait.NextFrame;
            await Wait.NextFrame;
        }
        isDisposing = false;
    }
}
