namespace Skolvar.Engine;

/// <summary>Counts a world's frames and physics steps, in game time and in real time.</summary>
sealed class FrameClock
{
    public const float FrameLength = 1f / 30;
    public const double StepLength = 0.02;

    // After a slower frame than this the game falls behind the clock, instead of spiralling to catch up.
    const float LongestFrame = 0.2f;

    // Rounding must not push what is due on a frame's boundary into the next frame.
    public const double Slack = 1e-5;

    double frameNow;
    float frameDelta;
    long steps;
    bool inPhysicsStep;

    public float Scale { get; set; } = 1;

    /// <summary>While set, game time stands still whatever the scale says, as on a phone behind a full-screen ad.</summary>
    public bool Suspended { get; set; }
    public int Frame { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public double SceneStart { get; private set; }

    public double Now => inPhysicsStep ? steps * StepLength : frameNow;
    public float Delta => inPhysicsStep ? (float)StepLength : frameDelta;

    /// <summary>How far the frame lies past the last physics step, as a share of one step.</summary>
    public float StepShare => (float)Math.Clamp(frameNow / StepLength - steps, 0, 1);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealNow += realSeconds;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        frameDelta = Suspended ? 0 : RealDelta * Scale;
        frameNow += frameDelta;
    }

    /// <summary>True for each physics step that is due in this frame.</summary>
    public bool BeginPhysicsStep()
    {
        inPhysicsStep = (steps + 1) * StepLength <= frameNow + Slack;
        if (inPhysicsStep)
            steps++;
        return inPhysicsStep;
    }

    public void SceneStarted() => SceneStart = frameNow - frameDelta;
}
