namespace Lumivale.Journeys;

// A name is that of a node or the whole text of a label. "Popup_Shop/Close" looks for the last name below the ones before it.
// Among several of one name that the pointer can reach, the index counts in reading order.
sealed partial class Journey
{
    /// <summary>How long a control may take to appear, slide in or be uncovered.</summary>
    const double ClickPatience = 10;

    /// <summary>Where a control is tried, as fractions of its size from its middle.</summary>
    static readonly Vector2[] Aims = [new(0, 0), new(-0.3f, 0), new(0.3f, 0), new(0, 0.3f), new(0, -0.3f)];

    /// <summary>The names of the controls that the pointer can reach now.</summary>
    public IEnumerable<string> Clickable => Controls.Where(node => Aim(node) is not null).Select(node => node.Name);

    /// <summary>Every node that takes presses, covered or not.</summary>
    public IEnumerable<Node> Controls =>
        Scenes.FindAll<IPointerTarget>().Select(target => ((Component)target).Node).Distinct().Where(TakesPresses);

    static IEnumerable<Node> ActiveNodes => Scenes.Roots.SelectMany(root => root.Descendants()).Where(node => node.ActiveInScene);

    public bool CanClick(string name) => Reachable(name).Count > 0;

    public Journey Click(string name, int index = 0) => ClickAt(Locate(name, index));

    public Journey Click(IPart control) => ClickAt(Locate(control));

    /// <summary>Clicks at a world position, whatever is there.</summary>
    public Journey ClickAt(Vector2 position) => Press(position, seconds: 0);

    /// <summary>Clicks twice within one frame, as a quick player does when a frame is slow.</summary>
    public Journey DoubleClickAt(Vector2 position)
    {
        for (int click = 0; click < 2; click++)
        {
            Host.Input.Press(position);
            Host.Input.Release(position);
        }
        return Step();
    }

    public Journey Hold(string name, double seconds) => Press(Locate(name, 0), seconds);

    /// <summary>Drags from the middle of a node, and comes to rest before letting go so that nothing is flung.</summary>
    public Journey Drag(string name, float x, float y)
    {
        Until(() => Named(name).Any(), ClickPatience, $"something named \"{name}\"");
        var from = Named(name).Last().WorldRect.Center;
        return Drag(from, from + new Vector2(x, y));
    }

    public Journey Drag(Vector2 from, Vector2 to, int frames = 12, double rest = 0.5)
    {
        Host.Input.Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            Host.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Wait(rest);
        Host.Input.Release(to);
        return Step();
    }

    /// <summary>Types into the text field that was clicked last.</summary>
    public Journey Type(string text)
    {
        if (Host.Keyboard.Focused is null) Fail("No text field has the focus.");
        Host.Keyboard.Type(text);
        return Step();
    }

    public Journey Back()
    {
        Host.Input.Back();
        return Step();
    }

    Journey Press(Vector2 position, double seconds)
    {
        Host.Input.Press(position);
        Step().Wait(seconds);
        Host.Input.Release(position);
        return Step();
    }

    Vector2 Locate(string name, int index) => Locate(
        () => Reachable(name) is var points && index < points.Count ? points[index] : null,
        () => $"\"{name}\" (index {index}) cannot be clicked. "
            + string.Join(" ", Named(name).Select(Obstacle).DefaultIfEmpty("Nothing shown has that name.")));

    Vector2 Locate(IPart control) => Locate(() => Aim(control.Node), () => Obstacle(control.Node));

    // A control that is still sliding in would be gone from under the pointer before the release.
    Vector2 Locate(Func<Vector2?> aim, Func<string> explain)
    {
        const float restingStep = 2;
        Vector2? before = null;
        Vector2? point = null;
        bool AtRest()
        {
            (before, point) = (point, aim());
            return point is { } now && before is { } earlier && Vector2.Distance(now, earlier) < restingStep;
        }

        if (!Reaches(AtRest, ClickPatience) && point is null) Fail(explain());
        return point!.Value;
    }

    List<Vector2> Reachable(string name) =>
    [
        .. Named(name).Select(Aim).OfType<Vector2>()
            .DistinctBy(point => PressTargetAt(point))
            .OrderByDescending(point => MathF.Round(point.Y / 20)).ThenBy(point => point.X),
    ];

    static IEnumerable<Node> Named(string path)
    {
        string[] names = path.Split('/');
        return ActiveNodes.Where(node => node.Get<Label>()?.Text == path || (Bears(node, names[^1]) && IsBelow(node, names[..^1])));
    }

    static bool Bears(Node node, string name) => node.Name == name || node.Get<Label>()?.Text == name;

    static bool IsBelow(Node node, string[] names) => names.Length == 0
        || (node.Parent is { } parent && IsBelow(parent, parent.Name == names[^1] ? names[..^1] : names));

    static bool TakesPresses(Node node) => node.Components.Any(part => part.IsRunning && part is IPointerClick or IPointerDown);

    Node? PressTargetAt(Vector2 point)
    {
        var node = Host.HitTest(point);
        while (node is not null && !TakesPresses(node)) node = node.Parent;
        return node;
    }

    /// <summary>A point at which a press reaches the node's control; null when that is covered, off screen or switched off.</summary>
    public Vector2? Aim(Node node)
    {
        if (ControlOf(node) is not { } control || control.Get<Button>() is { Interactable: false }) return null;
        var rect = control.WorldRect;
        foreach (var aim in Aims)
        {
            var point = rect.Center + rect.Size * aim;
            if (PressTargetAt(point) == control) return point;
        }
        return null;
    }

    /// <summary>The node itself; else the button that a label is written on; else the one control of a row or a group.</summary>
    static Node? ControlOf(Node node)
    {
        if (!node.ActiveInScene) return null;
        if (node.Descendants().Where(part => part.ActiveInScene && TakesPresses(part)).ToList() is [var only]) return only;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (TakesPresses(above)) return above;
        }
        return null;
    }

    string Obstacle(Node node)
    {
        if (ControlOf(node) is not { } control) return $"{node.Path} is no control.";
        if (control.Get<Button>() is { Interactable: false }) return $"{control.Path} is switched off.";
        return Host.HitTest(control.WorldRect.Center) is { } cover
            ? $"{control.Path} is covered by {cover.Path}."
            : $"{control.Path} is off screen, clipped or has no size: {control.WorldRect}.";
    }
}
