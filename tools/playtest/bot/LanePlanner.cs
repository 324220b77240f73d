using Brassline.Game;

namespace Brassline.Playtest;

/// <summary>Chooses where to stand by imagining, for every lane, the next few seconds of holding it.</summary>
sealed class LanePlanner
{
    const float Horizon = 75, LaneStep = 0.4f, Clearance = 0.35f, CostOfMoving = 0.0003f;

    /// <summary>A thing this far ahead counts about a third: there is still time to decide otherwise.</summary>
    const float Foresight = 22;

    readonly List<Collider> colliders = [];

    // What makes a difference ahead, and every prospect made so far, which each choice fills again.
    readonly List<Prospect> prospects = [], kept = [];

    /// <summary>For each prospect, how far ahead it begins and how much that distance lets it count; the same in every lane.</summary>
    readonly List<(float Distance, float Weight)> ahead = [];

    // The places weighed in a choice, where the runner stands first and then every lane, and for each of them the worth of
    // holding it and when the gun is next free there.
    readonly float[] places, worths, gunFree;

    public LanePlanner()
    {
        int lanes = 0;
        while (lanes * LaneStep <= 2 * PlayerController.SideLimit) lanes++;
        (places, worths, gunFree) = (new float[lanes + 1], new float[lanes + 1], new float[lanes + 1]);
        for (int lane = 0; lane < lanes; lane++) places[lane + 1] = lane * LaneStep - PlayerController.SideLimit;
    }

    public float BestLane(PlayerController runner)
    {
        Bounds body = runner.Object.Get<Sensor>().Bounds;
        Look(runner, body);

        float here = runner.Position.X;
        places[0] = here;
        Weigh(runner, body);
        float best = here, bestWorth = worths[0];
        for (int i = 1; i < places.Length; i++)
        {
            float x = places[i], worth = worths[i] - CostOfMoving * MathF.Abs(x - here);
            if (worth > bestWorth) (best, bestWorth) = (x, worth);
        }
        return best;
    }

    void Look(PlayerController runner, Bounds body)
    {
        var middle = new Vector3(0, body.Centre.Y, body.Min.Z + Horizon / 2);
        Physics.OverlapBox(middle, new Vector3(8, 30, Horizon / 2), Layers.All.Without(GameLayers.Bullet), colliders);
        prospects.Clear();
        foreach (Collider collider in colliders)
        {
            if (kept.Count == prospects.Count) kept.Add(new Prospect());
            Prospect next = kept[prospects.Count];
            if (next.Take(collider, runner)) prospects.Add(next);
        }
        prospects.Sort(static (a, b) => a.Bounds.Min.Z.CompareTo(b.Bounds.Min.Z));
        ahead.Clear();
        foreach (Prospect prospect in prospects)
        {
            float distance = MathF.Max(0, prospect.Bounds.Min.Z - body.Max.Z);
            ahead.Add((distance, MathF.Exp(-distance / Foresight)));
        }
    }

    /// <summary>Fills in the worth of holding each place.</summary>
    /// <remarks>
    /// Prospect by prospect, each in every place, so that what a prospect alone decides (when it is met, when it comes in
    /// range, how wide it is) is worked out once rather than once a place. Each place still meets the prospects in their order.
    /// </remarks>
    void Weigh(PlayerController runner, Bounds body)
    {
        float here = runner.Position.X, girth = body.Size.X / 2, period = Prospect.ShotPeriod(runner.fireRate);
        float reach = runner.fireRange * BulletController.bulletSpeed, speed = runner.Speed;
        bool firing = runner.fireOn;
        for (int i = 0; i < places.Length; i++) (worths[i], gunFree[i]) = (0, MathF.Abs(places[i] - here) / Bot.SidewaysSpeed);

        for (int p = 0; p < prospects.Count; p++)
        {
            (Prospect prospect, (float distance, float weight)) = (prospects[p], ahead[p]);
            (float left, float right) = (prospect.Bounds.Min.X, prospect.Bounds.Max.X);
            float meeting = distance / speed, inRange = (distance - reach) / speed;
            float travel = Bot.SidewaysSpeed * MathF.Max(0, meeting - 0.1f);
            float inset = MathF.Min(girth + Clearance, (right - left) / 2 - LaneStep / 2);
            (float squareFrom, float squareTo) = (left + inset, right - inset);
            for (int i = 0; i < places.Length; i++)
            {
                // What comes up before the place is reached may be brushed anywhere on the rest of the way there.
                float x = places[i], from = Numbers.MoveTowards(here, x, travel);
                bool touched = MathF.Max(from, x) + girth + Clearance > left && MathF.Min(from, x) - girth - Clearance < right;
                if (!touched) continue;

                bool square = x >= squareFrom && x <= squareTo;
                float opening = MathF.Max(gunFree[i], inRange);
                float shots = square && firing ? MathF.Max(0, meeting - opening) / period : 0;
                (float outcome, float spent) = prospect.Meet(shots, runner);
                if (spent > 0) gunFree[i] = opening + spent * period;
                worths[i] += (square ? outcome : MathF.Min(outcome, 0)) * weight;
            }
        }
    }
}
