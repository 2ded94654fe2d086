namespace Larkspur.Puzzle;

/// <summary>Swings a picture's +x round to the way that its parent is moving.</summary>
sealed class FacesItsWay : Component
{
    const float TurnRate = 900;

    Vector2 last;

    protected override void Start() => last = Node.Parent!.LocalPosition;

    protected override void LateUpdate()
    {
        var carrier = Node.Parent!;
        var moved = carrier.LocalPosition - last;
        last = carrier.LocalPosition;
        var offCourse = MathF.IEEERemainder(moved.Angle() - carrier.Rotation - Node.Rotation, 360);
        if (moved != default)
            Node.Rotation += MathX.MoveTowards(0, offCourse, TurnRate * Time.Delta);
    }
}
