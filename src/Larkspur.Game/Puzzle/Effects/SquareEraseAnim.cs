/*
 * Steers a node frame by frame. Init sets the target and, after 0.7 seconds, startRotate permits a
 * lock; until then Update only turns and moves. Once heading and bearing agree, stopRotate holds
 * the course straight, and the node is destroyed within 13 units of the target on both axes.
 */
namespace Larkspur.Puzzle;

/// <summary>A flyer that steers itself: it spins up, locks on when it faces its target, and ends there.</summary>
public sealed class SquareEraseAnim : Component
{
    const float SpeedUp = 15;
    const float MaxSpeed = 15;
    const float MaxRotateSpeed = 20;
    const float Reach = 13;

    float speed;
    float rotateSpeed;
    float rotateSpeedUp = 2;
    int rotate;
    Vector2 target;
    bool stopRotate;
    bool startRotate;

    /// <summary>
    /// For unit vectors, 0.1 on each axis means agreeing within roughly 6 to 8 degrees.
    /// </summary>
    public static bool IsSameVector(Vector2 a, Vector2 b) => IsWithin(a - b, 0.1f);

    /// <param name="rotate">The way that it turns, and how many times as fast.</param>
    public void Init(Vector2 target, int rotate)
    {
        (this.target, this.rotate) = (target, rotate);
        this.Delay(0.7f, () => startRotate = true);
    }

    protected override void Update()
    {
        var toTarget = target - Node.LocalPosition;
        if (stopRotate && IsWithin(toTarget, Reach))
            Node.Destroy();
        var (heading, bearing) = (MathX.Direction(Node.Rotation), toTarget.Normalized());
        Log.Info($"{heading.X},{heading.Y},0 : {bearing.X},{bearing.Y},0");
        if (startRotate && IsSameVector(heading, bearing))
        {
            (stopRotate, startRotate, Node.Rotation) = (true, false, toTarget.Angle());
            Log.Error("stop rotate");
        }
        else if (!stopRotate)
            Node.Rotation += rotateSpeed * rotate;

        // The gain itself grows by 8 a second from 2, so the turn rate reaches its limit of 20
        // after about two seconds.
        if (rotateSpeed < MaxRotateSpeed)
            rotateSpeed += rotateSpeedUp * Time.Delta;
        rotateSpeedUp += 8 * Time.Delta;
        if (speed < MaxSpeed)
            speed += SpeedUp * Time.Delta;
        Node.Position += MathX.Direction(Node.Rotation) * speed * Time.Delta;
    }

    static bool IsWithin(Vector2 offset, float limit) => MathF.Abs(offset.X) < limit && MathF.Abs(offset.Y) < limit;
}
