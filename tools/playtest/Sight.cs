using Brassline.Game;
using Newtonsoft.Json.Linq;

namespace Brassline.Playtest;

/// <summary>
/// What a player would see and could press right now. In the world, colliders on the board's layer take presses.
/// </summary>
public static class Sight
{
    public static bool Sees(Target target) => Find(target).Any();

    /// <summary>On screen, uncovered and not greyed out.</summary>
    public static bool CanPress(Target target) => Pressable().Exists(found => found.Name == target.Words);

    public static bool IsButton(Target target) => Find(target).Any(seen => seen.Object.Has<Button>());

    /// <summary>Whether a press on it now would reach something that answers.</summary>
    public static bool IsReady(Target target) => Find(target).Any(seen =>
        OpenPoint(seen) is { } point && Answers(Interface.ControlAt(point)) && Answers(seen.Object.FindAbove<Control>()));

    public static Vector2 Centre(Target target) => Require(target)[^1].Area.Centre;

    /// <summary>The parts of the screen that each of its kind covers.</summary>
    public static List<Area> Spans(Target target) => [.. Require(target).Select(seen => seen.Area)];

    /// <summary>A point at which a press reaches the target.</summary>
    public static Vector2 PressPoint(Target target) =>
        Require(target).Select(OpenPoint).LastOrDefault(point => point is not null)
        ?? throw new ScriptException($"{target} is covered by {Interface.ControlAt(Centre(target))?.Object}.");

    public static List<(string Name, Vector2 Point)> Pressable() =>
    [
        .. from seen in InWorld(BoardPieces()).Concat(Interface.Pressables())
           let point = OpenPoint(seen)
           where point is not null
           select (seen.Object.Name, point.Value),
    ];

    public static JObject Describe() => new()
    {
        ["texts"] = new JArray(Interface.VisibleTexts().Select(seen => seen.Text)),
        ["targets"] = new JArray(Pressable().Select(found => found.Name).Distinct()),
    };

    /// <summary>Where there is no control, the world answers.</summary>
    static bool Answers(Control? control) =>
        control is null || Interface.Pressables().Exists(usable => usable.Object == control.Object);

    static List<Sighting> Require(Target target) =>
        Find(target).ToList() is { Count: > 0 } found ? found : throw new ScriptException($"{target} is not on screen.");

    /// <summary>Back to front.</summary>
    static IEnumerable<Sighting> Find(Target target) => target.IsText
        ? Interface.VisibleTexts().Where(seen => seen.Text == target.Words)
        : InWorld(Scenes.Roots.SelectMany(root => ActiveNamed(target.Words, root)))
            .Concat(Interface.VisibleObjects().Where(seen => seen.Object.Name == target.Words));

    static IEnumerable<SceneObject> ActiveNamed(string name, SceneObject branch)
    {
        List<SceneObject> found = [];
        Visit(branch);
        return found;

        void Visit(SceneObject candidate)
        {
            if (!candidate.Active || candidate.Has<Canvas>()) return;

            if (candidate.Name == name) found.Add(candidate);
            for (int i = 0; i < candidate.Children.Count; i++) Visit(candidate.Children[i]);
        }
    }

    static IEnumerable<SceneObject> BoardPieces() =>
        from collider in Scenes.All<Collider>()
        where collider.IsLive && collider.Object.Layer == GameLayers.Board
        select collider.Object;

    static IEnumerable<Sighting> InWorld(IEnumerable<SceneObject> objects)
    {
        if (Camera.FindMain() is not { IsLive: true } camera) yield break;

        foreach (SceneObject candidate in objects)
        {
            Vector3 middle = candidate.TryGet(out Collider? collider) ? collider.Bounds.Centre : candidate.Position;
            Vector2 point = camera.WorldToScreen(middle);
            float distance = Vector3.Dot(middle - camera.Position, camera.Object.Forward);
            if (distance > camera.NearClip && distance < camera.FarClip && Screen.Contains(point))
                yield return new Sighting(candidate, new Area(point, point));
        }
    }

    /// <summary>The middle if a press there reaches the object, else a point towards a corner, else null.</summary>
    static Vector2? OpenPoint(Sighting seen)
    {
        foreach (Vector2 shares in (Vector2[])[new(0.5f), new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f)])
        {
            Vector2 point = seen.Area.At(shares);
            SceneObject? top = Interface.ControlAt(point)?.Object;
            if (top is null || top.IsWithin(seen.Object) || (seen.Object.IsWithin(top) && !seen.Object.Has<Control>()))
                return point;
        }
        return null;
    }
}
