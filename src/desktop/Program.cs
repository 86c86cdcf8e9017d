using System.Runtime.InteropServices;
using Skolvar.Desktop;
using Skolvar.Scenes;
using Skolvar.Services;

var dataFolder = Machine.DataFolder();
using var claim = DataFolderClaim.Stake(dataFolder);
if (claim is null)
{
    Console.Error.WriteLine($"Skolvar is already running on {dataFolder}.");
    return 1;
}

using var log = new LogFile(dataFolder);
using var world = new World(Machine.Describe(dataFolder, log.Write));
Backend.Start();
log.Faulted += Backend.Crashes.Report;

// The first scene is asked for before the window opens, so that its texts are read while the window system answers.
world.Run(Startup.RegisterContent);
world.Run(Startup.Launch);
using var window = GameWindow.Open((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
using var speakers = Speakers.Connect(Audio.Output);

// Being told to stop is a way of quitting like any other: the frame ends, and progress is saved.
using var stop = new CancellationTokenSource();
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

var pace = new FramePace();
while (!window.IsClosing && !world.WantsToQuit && !stop.IsCancellationRequested)
{
    var seconds = pace.WaitForNextFrame();
    window.ReadInput(world);
    world.Frame(seconds);
    window.Draw(world);
}
return 0;

void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stop.Cancel();
}
