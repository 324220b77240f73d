namespace Brassline.Game;

/// <summary>One environment: its air, the look of its track, and the scenery along it.</summary>
public sealed record LevelSceneData
{
    /// <summary>Sky, fog and the tint of the light.</summary>
    public required Atmosphere Atmosphere { get; init; }

    public required Template singlePlatform { get; init; }

    /// <summary>Covers both sides of the track.</summary>
    public required Template singleSideBand { get; init; }

    public required Template singleEnvironmentObjectToInstantiate { get; init; }
    public required IReadOnlyList<SceneryPlacement> Placements { get; init; }

    /// <summary>Lets go of what was built for it, once it no longer stands.</summary>
    public required Action Unload { get; init; }

    public void SetEnvironment() => Atmosphere.Current = Atmosphere;

    public void CreateBuild()
    {
        foreach ((Vector3 position, Vector3 angles, Vector3 scale) in Placements)
            DontDestroyPooller.Instance.GetEnvoirmentItem().Place(position, Quaternion.Euler(angles)).Scale = scale;
    }
}

/// <summary>Where one copy of an environment's scenery stands.</summary>
public readonly record struct SceneryPlacement(Vector3 Position, Vector3 Angles, Vector3 Scale);
