namespace Brassline.Content;

/// <summary>The charm's hook under a weapon: a chain of three links and, at its end, the twenty trinkets.</summary>
public static class CharmHolder
{
    const float LinkLength = 0.32f, Size = 1.15f;

    /// <summary>A new charm shows above and before the hook, sweeps in from the camera's side and turns to it.</summary>
    static readonly CharmReveal Reveal = new(
        Appear: V(-0.34f, 1.46f, -1.94f), SweepFrom: V(1.6f, 0.3f, -3.2f), SweepTo: V(-0.9f, 0.5f, -1.4f),
        SweepTurn: V(0.93f, 44.92f, -36.93f));

    static Mesh Link => field ??= Mesh.Build(toy =>
    {
        toy.Ring(Palette.Steel, V(0, -LinkLength / 2, 0), Forward, 0.1f, 0.035f);
        toy.Rod(Palette.Steel, V(0, -0.02f, 0), V(0, -LinkLength + 0.02f, 0), 0.03f);
    }, sides: 10);

    static Mesh Eyelet => field ??= Mesh.Build(toy =>
    {
        toy.Ring(Palette.Gold, V(0, 0.1f, 0), Forward, 0.16f, 0.06f);
        toy.Box(Palette.Iron, V(0, 0.3f, 0), V(0.34f, 0.14f, 0.3f), 0.05f);
    }, sides: 12);

    /// <param name="facing">The turn about the vertical that shows the trinkets' faces on the weapon's visible side.</param>
    public static SceneObject Create(float facing)
    {
        SceneObject[] charms = [.. Enumerable.Range(0, CharmModels.Count).Select(charm => CharmModels.Model(charm).Inactive())];
        SceneObject third = new SceneObject("link 3").Mesh(Link)
            .Child(new SceneObject("charms").At(0, -LinkLength).Turned(y: facing).Scaled(Size).With(charms));
        SceneObject second = new SceneObject("link 2").Mesh(Link).Child(third.At(0, -LinkLength));
        SceneObject first = new SceneObject("link 1").Mesh(Link).Child(second.At(0, -LinkLength));
        SceneObject mount = new SceneObject("charm mount").Child(first)
            .Add(new CharmChain { Links = [first, second, third], LinkLength = LinkLength }, out CharmChain chain);
        return new SceneObject("charm").Child(mount.Child(new SceneObject("eyelet").Mesh(Eyelet)))
            .Add(new CharmController { _upObject = mount, _charmsArray = charms, joints = chain, revealPath = Reveal });
    }
}
