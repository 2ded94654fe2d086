namespace Larkspur.Ui;

/// <summary>Keeps pace with a target from beside it, so that a trail does not turn or scale with what it follows.</summary>
public sealed class TargetFollower : Component
{
    public SceneObject? tfTarget;

    Vector2 _worldPosOffset;
    bool _following;
    SceneObject? _tfParent;
    Vector2 _localPosition;

    public void StartFollow(SceneObject? tf)
    {
        if (tf == null)
            return;
        tfTarget = tf;
        Node.SetParent(tf.Parent, keepWorld: true);
        _worldPosOffset = Node.Position - tf.Position;
        _following = true;
    }

    /// <summary>Goes back to the parent and the place that it started with.</summary>
    public void StopFollow()
    {
        _following = false;
        if (_tfParent.IsAlive())
            Node.SetParent(_tfParent, keepWorld: true);
        Node.LocalPosition = _localPosition;
    }

    protected override void Start() => (_tfParent, _localPosition) = (Node.Parent, Node.LocalPosition);

    protected override void LateUpdate()
    {
        if (_following && tfTarget.IsAlive())
            Node.Position = tfTarget.Position + _worldPosOffset;
        else
            _following = false;
    }
}
