namespace Brassline.Content;

/// <summary>Far land and clouds are painted, and melt into the fog where the ground ends.</summary>
public static class Skylines
{
    const string Cloud = "M-90 0A26 26 0 0 1 -66 -36A44 44 0 0 1 14 -56A34 34 0 0 1 66 -34A22 22 0 0 1 92 0Z";

    static readonly (int X, int Y, float Scale)[] Clouds = [(250, 300, 1), (800, 290, 0.8f), (560, 330, 0.55f), (30, 275, 0.6f)];

    /// <param name="sky">From the top down to the colour of the fog.</param>
    /// <param name="ridge">The land's outline, as an SVG path on a sheet of 1080 by 440.</param>
    public static Sprite Paint(Color[] sky, Color cloud, Color land, string ridge) => new(1080, 440, $"""
        {Fade("sky", 0, 385, sky)}
        {Fade("cloud", -70, 0, cloud.WithAlpha(0.95f), cloud.WithAlpha(0.5f))}
        {Fade("land", 240, 402, land, land.Mix(sky[^1], 0.35f), sky[^1])}
        <rect width="1080" height="440" fill="url(#sky)"/>
        {string.Concat(Clouds.Select(at => $"""<path d="{Cloud}" transform="translate({at.X} {at.Y}) scale({at.Scale})" fill="url(#cloud)"/>"""))}
        <path d="{ridge}" fill="url(#land)"/>
        """);

    static string Fade(string id, float top, float bottom, params Color[] colours) => $"""
        <linearGradient id="{id}" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{top}" y2="{bottom}">
        {string.Concat(colours.Select((colour, i) => Stop(i / (colours.Length - 1f), colour)))}
        </linearGradient>
        """;

    static string Stop(float offset, Color colour) =>
        $"""<stop offset="{offset}" stop-color="rgb({colour.R * 255:0},{colour.G * 255:0},{colour.B * 255:0})" stop-opacity="{colour.A}"/>""";
}
