using System.Text.RegularExpressions;

namespace Brassline.Game;

// The main camera draws what is near, over the picture of a second one that draws the scenery.
public sealed partial class GameManager
{
    /// <summary>A camera that draws only the environment layer, and can see farther than the main one.</summary>
    public required Template cameraCopy { get; init; }

    public required float environmentCameraClipDistance { get; init; }

    public Camera environmentCamera => field ??= cameraCopy().Spawn(Camera.Main.Object).Get<Camera>();

    /// <summary>How far the main camera sees: phones with a newer system can afford more.</summary>
    public static float FarClipOn(string operatingSystem) =>
        !int.TryParse(AndroidVersion().Match(operatingSystem).Groups[1].Value, out int version) ? 115 : version switch
        {
            14 => 150,
            13 => 130,
            < 10 => 105,
            _ => 115,
        };

    [GeneratedRegex(@"Android ([^.]*)\.")]
    private static partial Regex AndroidVersion();

    void SetUpCameras()
    {
        Camera main = Camera.Main;
        main.Mask = main.Mask.Without(GameLayers.Environment);
        main.Clear = CameraClear.Nothing;
        main.FarClip = FarClipOn(Application.OperatingSystemDescription);

        environmentCamera.FarClip = environmentCameraClipDistance;
        environmentCamera.Object.Active = Level == 0;
    }
}
