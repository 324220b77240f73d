namespace Brassline.Game;

/// <summary>Switches its own object off and on again a frame after it starts, so that everything on it begins afresh.</summary>
public sealed class CloseAndOpen : Component
{
    protected override void OnStart() => After(Wait.Frame, () => Object.Inactive().Active = true);
}

/// <summary>Switches another object off and on again a frame after it starts.</summary>
public sealed class DelayStart : Component
{
    public required SceneObject obj { get; init; }

    protected override void OnStart() => After(Wait.Frame, () => obj.Inactive().Active = true);
}

/// <summary>Moves on to the second scene of the game after five seconds.</summary>
public sealed class NextLevel : Component
{
    protected override void OnStart() => After(5, static () => Scenes.Load(buildIndex: 1));
}
