namespace Brassline.Content;

/// <summary>Draws one stretch of ground and props. Props are culled one by one and drawn kind by kind.</summary>
/// <param name="banks">A tile of the ground on both sides of the track.</param>
/// <param name="bed">A tile of the ground between the banks, which shows only behind the start.</param>
public sealed class SceneryView(Mesh banks, Mesh bed, PlacedProp[] props) : Visual
{
    public const float TileLength = 25;

    // Behind this stands the workshop.
    const float FirstPropZ = 2;

    // Tall props would stand pale against the sky before their feet left the fog, so they grow over this distance.
    const float Rising = 20;

    protected override void Draw(DrawList list)
    {
        Matrix4x4 stretch = Object.DrawMatrix;
        (float start, float sight) = (stretch.Translation.Z, list.FogRange(fogged: true).End);
        Vector3 half = Forward * Landscape.StretchLength / 2;
        if (!list.View.Sees(stretch.Translation + half, half, Right * sight, Up * Rising, sight)) return;

        for (float z = 0; z < Landscape.StretchLength; z += TileLength)
        {
            Matrix4x4 tile = Matrix4x4.CreateTranslation(0, 0, z) * stretch;
            Add(list, banks, tile, Shading.Ground);
            if (start + z < 0) Add(list, bed, tile, Shading.Ground);
        }
        foreach ((Prop kind, Matrix4x4 local, float phase) in props)
        {
            Matrix4x4 pose = local * stretch;
            float distance = list.View.DistanceTo(pose.Translation), sunk = 1 - (sight - distance) / Rising;
            if (pose.Translation.Z < FirstPropZ || distance < 0 || sunk >= 1) continue;

            if (sunk > 0) pose = Matrix4x4.CreateScale(1 - sunk * sunk) * pose;
            for (int i = 0; i < kind.Parts.Count; i++)
            {
                (Mesh mesh, Vector3 pivot, Motion? motion) = kind.Parts[i];
                Add(list, mesh, motion is null ? pose : motion.At(Time.Now + phase, pivot) * pose, Shading.Toon);
            }
        }
    }

    static void Add(DrawList list, Mesh mesh, in Matrix4x4 pose, Shading shading) =>
        list.Add(mesh, pose, Color.White, Color.Clear, shading, outlined: false, fogged: true);
}
