namespace Brassline.Playtest;

/// <summary>A player's hand: the only way a script or the bot acts on the game.</summary>
public sealed class Hand(Session session)
{
    const int PressFrames = 3, DragFrames = 20, MostAimingFrames = 90;

    /// <summary>A target that moves fewer pixels than this in a frame has come to rest.</summary>
    const float RestingDrift = 2;

    public Vector2 Position { get; private set; } = Screen.Centre;

    public bool IsDown { get; private set; }

    /// <summary>Takes effect with the next frame.</summary>
    public void Set(Vector2 position, bool down)
    {
        (Position, IsDown) = (position, down);
        Pointer.Feed(position, down);
    }

    public void Lift()
    {
        if (IsDown) Hold(Position, down: false);
    }

    /// <summary>Gives a target that is on screen a moment to finish its entrance, as a player does before pressing it.</summary>
    public Target AimAt(Target target)
    {
        Lift();
        for (int frame = 0; frame < MostAimingFrames && Sight.Sees(target); frame++)
        {
            Vector2 before = Sight.Centre(target);
            session.Frames();
            if (Sight.IsReady(target) && Vector2.Distance(before, Sight.Centre(target)) < RestingDrift) break;
        }
        return target;
    }

    public void Tap(Target target)
    {
        Lift();
        Tap(Sight.PressPoint(target));
    }

    public void Tap(Vector2 point)
    {
        Lift();
        Hold(point, down: true);
        Lift();
    }

    public void Drag(Target from, Target to)
    {
        Lift();
        Drag(Sight.PressPoint(from), Sight.Centre(to));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Lift();
        Hold(from, down: true);
        for (int frame = 1; frame <= DragFrames; frame++)
            Hold(Vector2.Lerp(from, to, frame / (float)DragFrames), down: true, frames: 1);
        Hold(to, down: true);
        Lift();
    }

    /// <summary>
    /// Presses and drags at random, as often on something pressable as anywhere, now and then past the picture's edge.
    /// </summary>
    public void Monkey(float seconds, int seed)
    {
        var dice = new Dice(seed);
        for (float end = Time.RealNow + seconds; Time.RealNow < end; session.Frames(dice.Range(0, 30)))
        {
            if (dice.Value < 0.6f) Tap(Somewhere(margin: 0));
            else Drag(Somewhere(margin: 0), Somewhere(margin: 0.1f));
        }

        Vector2 Somewhere(float margin) => dice.Value < 0.5f && Sight.Pressable() is { Count: > 0 } targets
            ? dice.Pick(targets).Point
            : Screen.Size * new Vector2(dice.Range(-margin, 1 + margin), dice.Range(-margin, 1 + margin));
    }

    void Hold(Vector2 point, bool down, int frames = PressFrames)
    {
        Set(point, down);
        session.Frames(frames);
    }
}
