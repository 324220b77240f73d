namespace Brassline.Game;

/// <summary>
/// Sets a plane down behind the runner once the run is over. Hovering at its height it would stand right in front of the
/// blocks that stopped the runner and hide the numbers that the player wants to read there; set down beside the runner, it
/// would sit on the floor's multiplier next to it.
/// </summary>
public sealed class PetRest : Component
{
    const float Seconds = 0.5f;

    public required PetController Pet { get; init; }

    /// <summary>Where the model settles, in the pet's own space.</summary>
    public required Vector3 Landed { get; init; }

    float rest;

    protected override void OnLateFrame()
    {
        // As for the guns: back in place before a second try fires, and once the world hides behind the end of the level.
        // A volley that was on its way when the run ended still leaves from where the plane took aim.
        bool over = PlayerController.Current is { RunIsOver: true } && !Scenes.WorldHidden && !Pet.VolleyDue;
        rest = over ? Numbers.MoveTowards(rest, 1, Time.RealDelta / Seconds) : 0;
        Vector3 place = Landed * Ease.InOutSine.Evaluate(rest);
        if (Object.LocalPosition != place) Object.LocalPosition = place;
    }
}
