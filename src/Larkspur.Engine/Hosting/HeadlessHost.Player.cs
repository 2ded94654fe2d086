namespace Larkspur.Engine;

// What a player does. Everything goes through the real hit test.
public partial class HeadlessHost
{
    static readonly Vector2[] AimPoints = [new(0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>The last live component of a type in the scene, if there is one.</summary>
    public T? Find<T>(Predicate<T>? match = null) where T : class => FindAll<T>().FindLast(match ?? (_ => true));

    public List<T> FindAll<T>() where T : class
    {
        Run.Enter();
        return Stage.Root.FindAllBelow<T>();
    }

    /// <summary>Steps until a live component of a type is in the scene.</summary>
    public T WaitFor<T>(double limitSeconds = 30) where T : class
    {
        WaitUntil(() => Find<T>() != null, limitSeconds, $"a {typeof(T).Name}");
        return Find<T>()!;
    }

    /// <summary>Whether a live label shows this text.</summary>
    public bool Sees(string text) => Find<Label>(label => label.Enabled && label.Text.Contains(text, StringComparison.Ordinal)) != null;

    /// <summary>A screen point at which a click would reach the item, or null if it is hidden, covered or switched off.</summary>
    public Vector2? PointOn(SceneItem item)
    {
        Run.Enter();
        if (!item.Node.IsLive || item.Find<Control>() is { IsUsable: false })
            return null;
        foreach (var aim in AimPoints)
        {
            var point = Screen.FromWorld(item.Node.ToWorld(item.Node.Rect.Min + item.Node.Size * aim));
            if (new Rect(default, Screen.Size).Contains(point) && Input.HitTest(point)?.IsWithin(item.Node) == true)
                return point;
        }
        return null;
    }

    /// <summary>Clicks an item, waiting a little, as a player would, for it to come within reach. Throws if it does not.</summary>
    public void Click(SceneItem item, double patienceSeconds = 3)
    {
        for (var steps = 0; PointOn(item) == null; steps++)
        {
            if (steps >= patienceSeconds * 60)
                throw new InvalidOperationException($"Cannot click {item.Node.Path}: {WhyUnreachable(item)}.");
            Step();
        }
        ClickAt(PointOn(item)!.Value);
    }

    /// <summary>Presses and releases at a screen point, in one step or after holding.</summary>
    public void ClickAt(Vector2 screenPoint, double holdSeconds = 0)
    {
        Run.Enter();
        Input.PointerDown(screenPoint);
        Wait(holdSeconds);
        Input.PointerUp(screenPoint);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Run.Enter();
        Input.PointerDown(from);
        for (var i = 1; i <= steps; i++)
        {
            Step();
            Input.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
        }
        Step();
        Input.PointerUp(to);
        Step();
    }

    public void Scroll(Vector2 screenPoint, float notches)
    {
        Run.Enter();
        Input.PointerMove(screenPoint);
        Input.Wheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        Run.Enter();
        Input.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        Run.Enter();
        Input.TypeText(text);
        Step();
    }

    static string WhyUnreachable(SceneItem item) =>
        !item.Node.IsLive ? "it is not showing"
        : item.Find<Control>() is { IsUsable: false } ? "it is switched off"
        : $"the click lands on {Input.HitTest(Screen.FromWorld(item.Node.WorldRect.Center))?.Path ?? "nothing"}";
}
