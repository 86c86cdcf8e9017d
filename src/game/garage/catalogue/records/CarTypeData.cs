namespace Skolvar;

/// <summary>Where the cameras stand for one body type: the asset "CarTypeData/" followed by the type's name.</summary>
public sealed class CarTypeData
{
    public float _pitchAngle;
    public float _height;
    public float _yawAngle_side_initial;
    public float _inGameFOV;
    public float _distance;
    public float _charactercampitchAngle;
    public float _charactercamheight;
    public float _characteryawangle;
    public float _characterdistance;
    public Vector3 _camTargetPositon;
    public float _garageFOV;

    public CarTypeData() => Init();

    /// <summary>Sets the values that suit an ordinary car.</summary>
    public void Init()
    {
        (_pitchAngle, _height, _yawAngle_side_initial, _inGameFOV, _distance) = (-0.5f, 1.3f, 160, 45, 6);
        (_charactercampitchAngle, _charactercamheight, _characteryawangle, _characterdistance) = (-1.3f, 1.5f, 110, 6);
        (_camTargetPositon, _garageFOV) = (new(-0.43f, -2.06f, -11.95f), 45);
    }
}
