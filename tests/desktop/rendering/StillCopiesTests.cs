using Brassline.Tests;

namespace Brassline.Desktop.Tests;

public sealed class StillCopiesTests : EngineTest
{
    static readonly Mesh Tree = Mesh.Build(toy => toy.Box(0xFFFFFF, default, new Vector3(2)));

    readonly Camera camera;
    readonly Grove grove;
    readonly DrawList list = new();
    readonly StillCopies copies = new();

    public StillCopiesTests() => (camera, grove) = (Spawn(new Camera()), Spawn(new Grove()));

    /// <summary>Three trees of one stretch of scenery: the first is the one changed, the middle one sways.</summary>
    sealed class Grove : Visual
    {
        public Mesh First { get; } = Tree.Copy();
        public Vector3 Moved { get; set; }
        public Color Tint { get; set; } = Color.White;
        public bool Hidden { get; set; }
        public float Sway { get; set; }

        protected override void Draw(DrawList list)
        {
            if (!Hidden) Add(list, First, Matrix4x4.CreateTranslation(new Vector3(-4, 0, 20) + Moved), Tint);
            Add(list, Tree, Matrix4x4.CreateRotationZ(Sway) * Matrix4x4.CreateTranslation(0, 0, 20), Color.White);
            Add(list, Tree, Matrix4x4.CreateTranslation(4, 0, 20), Color.White);
        }

        static void Add(DrawList list, Mesh mesh, in Matrix4x4 pose, Color tint) =>
            list.Add(mesh, pose, tint, Color.Clear, Shading.Toon, outlined: true, fogged: true);
    }

    public static TheoryData<string> Changes => ["moved", "tinted", "bent", "hidden"];

    // A stretch of scenery is one visual: its still trees go into the picture while the swaying one stays out, and the
    // picture goes as soon as one of the trees it holds is drawn otherwise, however that comes about.
    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyTheCopiesThatStoodStillAreHeldAndAnyOfThemDrawnOtherwiseEndsThePicture(string change)
    {
        Follow(StillCopies.Frames - 1);
        Assert.False(copies.Take([list], 1));

        Follow(2);
        Assert.True(copies.Take([list], 1));
        Assert.Equal(new[] { true, false, true }, copies.HeldIn(0)[..3]);
        Assert.True(Follow(StillCopies.Frames));

        switch (change)
        {
            case "moved": grove.Moved = new Vector3(0, 0.01f, 0); break;
            case "tinted": grove.Tint = new Color(1, 0.9f, 1); break;
            case "bent": grove.First.Bend(Tree, 1.1f, static (point, by) => point * by); break;
            default: grove.Hidden = true; break;
        }
        Assert.False(Follow(1));
    }

    [Fact]
    public void WhatComesToRestAfterThePictureIsMadeIsFoundOnceItHasStoodStillLongEnough()
    {
        Follow(StillCopies.Frames + 1);
        Assert.True(copies.Take([list], 1));

        Follow(StillCopies.RestFrames - 1, swaying: false);
        Assert.False(copies.HasComeToRest());
        Follow(1, swaying: false);
        Assert.True(copies.HasComeToRest());
    }

    public static TheoryData<CameraClear[], bool[], int, int> Stacks => new()
    {
        { [CameraClear.Sky], [true], -1, 1 },
        // The far scenery under what is near, sharing one depth.
        { [CameraClear.Sky, CameraClear.Nothing], [true, false], -1, 2 },
        // What the first blends must come after all that the second draws solid.
        { [CameraClear.Sky, CameraClear.Nothing], [false, true], -1, 1 },
        { [CameraClear.Sky, CameraClear.Depth], [true, true], -1, 1 },
        { [CameraClear.Sky, CameraClear.Nothing, CameraClear.Sky], [true, true, true], -1, 2 },
        // A camera that moved takes itself and those after it out, and leaves those before it.
        { [CameraClear.Sky, CameraClear.Nothing, CameraClear.Nothing], [true, true, true], 1, 1 },
        { [CameraClear.Sky, CameraClear.Nothing], [true, true], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void APictureServesTheFirstCamerasThatShareADepthUnderOnlySolidMeshesAndStoodStill(
        CameraClear[] clears, bool[] onlySolid, int moved, int served)
    {
        Camera[] stack = [.. clears.Select(clear => new Camera { Clear = clear })];

        Assert.Equal(served, StillPicture.Serves(stack, onlySolid, camera => Array.IndexOf(stack, camera) == moved));
    }

    /// <returns>Whether the picture still holds after the last of them.</returns>
    bool Follow(int frames, bool swaying = true)
    {
        bool holds = true;
        for (int i = 0; i < frames; i++)
        {
            if (swaying) grove.Sway += 0.01f;
            list.Fill(camera);
            holds = copies.Follow([list], 1);
        }
        return holds;
    }

    static T Spawn<T>(T component) where T : Component => new SceneObject("thing").Add(component).Spawn().Get<T>();
}
