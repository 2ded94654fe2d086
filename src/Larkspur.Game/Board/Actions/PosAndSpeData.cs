namespace Larkspur.Board;

/// <summary>The motion of an element's view while it plays its drop and shock records.</summary>
public sealed class PosAndSpeData
{
    /// <summary>The segments still to fall.</summary>
    public readonly List<DropSegmentData> path = [];

    public readonly List<ShockData> shock = [];
    public int status;
    public float speed;
    public float shakeSpeed;
    public int shakeDirection;
    public float accelerate;
    public Vector2 pos;
    public bool canFinish;
    public Vector2 shiftByShock;
    public Vector2 shiftByShake;
}

/// <summary>One damped spring that pushes a view aside.</summary>
public sealed class ShockData
{
    public float speed;
    public float distance;
    public Vector2 direction;
    public float elastic_coefficient = 80;
    public float damping_coefficient = 4.5f;
}
