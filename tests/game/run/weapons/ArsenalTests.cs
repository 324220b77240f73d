/*
 * Checks the generated weapon meshes without playing a game: their shapes, their triangle counts
 * and which of them stay loaded. Meshes come from the Data of a WeaponModel, looked up by a
 * WeaponMeshKey of part, level, skin, material and detail. Two tests run for each weapon index,
 * while the last sets the weapon progress by hand and unloads.
 */
using Brassline.Content;
using Brassline.Game;

namespace Brassline.Tests;

public class ArsenalTests : EngineTest
{
    const int RunTriangleBudget = 8000;

    public static TheoryData<int> Weapons => [.. Enumerable.Range(0, WeaponManager.WeaponCount)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryLevelOfAPartHasAShapeOfItsOwnAndTheWholeStaysLightEnoughToCarry(int weapon)
    {
        WeaponObjectsData data = Arsenal.Model(weapon).Get<WeaponModel>().Data;
        // Skin, material and detail are fixed, so two meshes from here differ only by part and
        // level.
        Mesh Carried(int part, int level) => data.Get(new(part, level, Skin: 0, Material: 0, CloseUp: false));

        int triangles = Carried(WeaponMeshKey.Body, 0).TriangleCount;
        for (int part = 0; part < WeaponParts.Count; part++)
        {
            Mesh[] variants = [.. Enumerable.Range(0, data.LevelCount).Select(level => Carried(part, level))];
            // Only the top level counts towards the budget, as a gun carries one level of each
            // part at a time. The body is counted once, before the loop.
            triangles += variants[^1].TriangleCount;
            // A single NaN or infinite coordinate makes the length non-finite, so one test covers
            // all three axes.
            Assert.All(variants.SelectMany(mesh => mesh.Surface.Vertices), vertex =>
                Assert.True(float.IsFinite(vertex.Position.Length())));

            // Neighbouring levels need different triangle or upper vertex counts. A level that is
            // merely a scaled or recoloured copy of the one before fails.
            Assert.All(variants.Zip(variants.Skip(1)), pair => Assert.True(Build(pair.First) != Build(pair.Second),
                $"{WeaponParts.Name(part)} {Array.IndexOf(variants, pair.Second)} looks like the level before."));
        }
        Assert.InRange(triangles, 0, RunTriangleBudget);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AGunBesideTheOneInHandIsPlainerButKeepsItsShapeAndItsMuzzle(int weapon)
    {
        WeaponObjectsData data = Arsenal.Model(weapon).Get<WeaponModel>().Data;
        (int plain, int carried) triangles = (0, 0);
        foreach (int part in (int[])[WeaponMeshKey.Body, .. Enumerable.Range(0, WeaponParts.Count)])
        {
            // Parts start at Absent, so what is drawn in place of a missing part is compared too.
            // The body stops after level 0.
            for (int level = WeaponParts.Absent; level < (part == WeaponMeshKey.Body ? 1 : data.LevelCount); level++)
            {
                var key = new WeaponMeshKey(part, level, Skin: 0, Material: 0, CloseUp: false);
                (Mesh carried, Mesh plain) = (data.Get(key), data.Get(key with { Aside = true }));
                triangles = (triangles.plain + plain.TriangleCount, triangles.carried + carried.TriangleCount);

                // Bullets leave from the far end of the barrel, and a charm hangs from the body: neither may move.
                string name = part == WeaponMeshKey.Body ? "body" : $"{WeaponParts.Name(part)} {level}";
                Assert.True(Vector3.Distance(carried.Low, plain.Low) < ShapeTolerance, $"{name}: {carried.Low} against {plain.Low}");
                Assert.True(Vector3.Distance(carried.High, plain.High) < ShapeTolerance,
                    $"{name}: {carried.High} against {plain.High}");
            }
        }
        // The saving of a tenth is asked of the sum, so a single part may save nothing.
        Assert.True(triangles.plain < triangles.carried * 0.9f, $"{triangles.plain} triangles against {triangles.carried}");
    }

    /// <summary>A plate without its bevel keeps all of its outline, where a bevelled one loses a little at the rim.</summary>
    const float ShapeTolerance = 0.2f;

    /// <summary>What stays the same when a mesh is only stretched or repainted.</summary>
    static (int Triangles, int UpperVertices) Build(Mesh mesh) =>
        (mesh.TriangleCount, mesh.Surface.Vertices.Count(vertex => vertex.Position.Y > 1e-3f));

    [Fact]
    public void UnloadingKeepsTheCurrentWeaponAndTheNextToBeWon()
    {
        WeaponModel[] models = [.. Enumerable.Range(0, 7).Select(weapon => Arsenal.Model(weapon).Get<WeaponModel>())];
        WeaponObjectsData[] before = [.. models.Select(model => model.Data)];
        (GameManager.CurrentWeaponIndex, GameManager.MaxWeaponReached) = (2, 4);

        WeaponObjectsLoader.UnloadUnusedWeaponsData();

        // With weapon 2 in use and 4 the highest reached, 5 is the next to be won. Weapon 4 itself
        // is unloaded, and its Data no longer equals the one noted before.
        Assert.Equal([2, 5], models.Where(model => model.Data == before[model.WeaponIndex]).Select(model => model.WeaponIndex));
    }
}
