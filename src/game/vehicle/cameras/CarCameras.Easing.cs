namespace Skolvar;

// Glides of the follow's three values, for whoever must change them gently. Several may run on one value at once.
public sealed partial class CarCameras
{
    const float DistanceEvery = 0.1f;

    public IEnumerable<Wait> LerpDistance(float from, float to) =>
        Glide(() => distance, value => distance = value, from, to, DistanceEvery);

    public IEnumerable<Wait> LerpHeight(float from, float to) =>
        Glide(() => height, value => height = value, from, to, Easing.Quick);

    public IEnumerable<Wait> LerpPitch(float from, float to) =>
        Glide(() => pitchAngle, value => pitchAngle = value, from, to, Easing.Quick);

    // The steps are measured between the two ends, and taken from wherever the value is.
    static IEnumerable<Wait> Glide(Func<float> read, Action<float> write, float from, float to, float every) =>
        Easing.Steps(read, write, to, Math.Abs(from - to) / 10, from < to, every);
}
