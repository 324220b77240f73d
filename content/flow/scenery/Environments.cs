namespace Brassline.Content;

/// <summary>The environments, by the index that level documents give.</summary>
public static class Environments
{
    /// <summary>How far the scenery runs: past the longest level and its block run.</summary>
    public const float Reach = 2400;

    public static IReadOnlyList<Landscape> Landscapes => field ??=
    [
        Lagoon.Landscape, Canyon.Landscape, Snowfield.Landscape, Sweetland.Landscape, Jungle.Landscape, Harbour.Landscape,
        Farm.Landscape, Seabed.Landscape, Volcano.Landscape, Toadstools.Landscape, NightCity.Landscape, CloudKingdom.Landscape,
        Foundry.Landscape, Moon.Landscape,
    ];

    public static IReadOnlyList<LevelSceneData> All => field ??= [.. Landscapes.Select(landscape => landscape.ToSceneData())];
}
