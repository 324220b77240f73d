namespace Brassline.Content;

/// <summary>Far land and clouds are painted on a sheet of 1080 by 440, and melt into the fog where the ground ends.</summary>
public static class Skylines
{
    const string Cloud = "M-90 0A26 26 0 0 1 -66 -36A44 44 0 0 1 14 -56A34 34 0 0 1 66 -34A22 22 0 0 1 92 0Z";

    static readonly (int X, int Y, float Scale)[] CloudSpots =
        [(250, 300, 1), (800, 290, 0.8f), (560, 330, 0.55f), (30, 275, 0.6f)];

    /// <summary>The air of a place, with its skyline.</summary>
    /// <param name="sky">From the top down to the colour of the fog.</param>
    /// <param name="ridge">The land's upper edge from left to right, as an SVG path.</param>
    /// <param name="ornaments">What hangs in the sky behind the land.</param>
    public static Atmosphere Air(Color[] sky, Color land, string ridge, params string[] ornaments) => Atmosphere.Noon with
    {
        Horizon = sky[^1],
        Skyline = new(1080, 440, $"""
            {Fade("sky", 0, 385, sky)}
            {Fade("land", 240, 402, land, land.Mix(sky[^1], 0.35f), sky[^1])}
            <rect width="1080" height="440" fill="url(#sky)"/>
            {string.Concat(ornaments)}
            <path d="{ridge}V440H0Z" fill="url(#land)"/>
            """),
    };

    public static string Clouds(Color colour) => Fade("cloud", -70, 0, colour.WithAlpha(0.95f), colour.WithAlpha(0.5f))
        + string.Concat(CloudSpots.Select(at =>
            $"""<path d="{Cloud}" transform="translate({at.X} {at.Y}) scale({at.Scale})" fill="url(#cloud)"/>"""));

    public static string Stars(Color colour)
    {
        var dice = new Dice(7);
        return string.Concat(Enumerable.Range(0, 60).Select(_ =>
            Circle(dice.Range(0, 1080), dice.Range(0, 300), dice.Range(1.5f, 4), colour.WithAlpha(dice.Range(0.4f, 1)))));
    }

    /// <summary>A sun or a moon in its halo.</summary>
    public static string Orb(float x, float y, float radius, Color colour) =>
        Circle(x, y, radius * 1.7f, colour.WithAlpha(0.12f)) + Circle(x, y, radius * 1.3f, colour.WithAlpha(0.2f))
        + Circle(x, y, radius, colour);

    public static string Fill(string path, Color colour) =>
        $"""<path d="{path}" fill="{Rgb(colour)}" fill-opacity="{colour.A}"/>""";

    public static string Stroke(string path, float width, Color colour) =>
        $"""<path d="{path}" fill="none" stroke="{Rgb(colour)}" stroke-opacity="{colour.A}" stroke-width="{width}"/>""";

    static string Circle(float x, float y, float radius, Color colour) =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{Rgb(colour)}" fill-opacity="{colour.A}"/>""";

    static string Fade(string id, float top, float bottom, params Color[] colours) => $"""
        <linearGradient id="{id}" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{top}" y2="{bottom}">
        {string.Concat(colours.Select((colour, i) => Stop(i / (colours.Length - 1f), colour)))}
        </linearGradient>
        """;

    static string Stop(float offset, Color colour) =>
        $"""<stop offset="{offset}" stop-color="{Rgb(colour)}" stop-opacity="{colour.A}"/>""";

    static string Rgb(Color colour) => $"rgb({colour.R * 255:0},{colour.G * 255:0},{colour.B * 255:0})";
}
