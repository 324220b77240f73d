namespace Brassline.Game;

/// <summary>An authoring aid: fills the track up to the block run with ready-made chunks, drawn by chance.</summary>
public sealed class ProceduralLevel : Component
{
    const float FirstZ = 30, ClearBeforeEnd = 40, Pause = 0.01f;
    const string PipeChunk = "Pipe";

    /// <summary>Each builds a <see cref="LevelGroupDisplay"/>. One has "Pipe" in its name, and closes a level.</summary>
    public required IReadOnlyList<Template> levelGroups { get; init; }

    public required SceneObject levelParent { get; init; }

    protected override void OnEnable() => Run(Fill());

    IEnumerator<Wait> Fill()
    {
        float z = FirstZ, limit = FinalManager.Instance.Position.Z - ClearBeforeEnd;
        while (z < limit)
        {
            LevelGroupDisplay chunk = Chance.Pick(levelGroups)().Get<LevelGroupDisplay>();
            if (z + chunk.ending.LocalPosition.Z > limit)
            {
                SceneObject pipe = levelGroups.Select(build => build()).First(built => built.Name.Contains(PipeChunk));
                pipe.At(0, 0, z).Spawn(levelParent);
                yield break;
            }

            chunk.Object.At(0, 0, z).Spawn(levelParent);
            z = chunk.ending.Position.Z;
            chunk.starting.Active = chunk.ending.Active = false;
            yield return Wait.Seconds(Pause);
        }
    }
}

/// <summary>One chunk of a <see cref="ProceduralLevel"/>, with a marker at either end.</summary>
public sealed class LevelGroupDisplay : Component
{
    public required SceneObject starting { get; init; }
    public required SceneObject ending { get; init; }
}
