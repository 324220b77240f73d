namespace Brassline.Levels;

/// <summary>
/// Composes one document after another. Doors and skirmishes take turns, and both are dealt like cards, so that every
/// encounter comes up equally often and none in two levels running.
/// </summary>
sealed class Composer(Dice dice)
{
    const int MiniGameInterval = 4, FirstLongDocument = 25, FirstWithEverything = 45, SideShotsInterval = 9;
    const int FirstWithPet = 20, PetInterval = 10;

    readonly Deck<Gate> gates = new(Gates.All, dice);
    readonly Deck<Encounter> skirmishes = new(Skirmishes.All, dice), targetRuns = new(Upgrades.TargetRuns, dice);

    public LevelObstaclesConfig Compose(int document)
    {
        var course = new Course(document, dice);
        List<(DoorData Prize, DoorData Rival)> offers = Offers(course.Doors, document);
        bool hasMiniGame = document % MiniGameInterval == 1;
        bool hasPipe = !hasMiniGame || document >= FirstWithEverything && dice.Range(0, 3) == 0;

        // An interlude follows each door: a skirmish, unless it is the turn of the targets or the mini-game.
        int targetsAt = hasPipe ? dice.Range(1, offers.Count - 1) : -1;
        int miniGameAt = !hasMiniGame ? -1 : targetsAt == offers.Count - 2 ? 1 : offers.Count - 2;
        int pipeAt = hasPipe ? dice.Range(targetsAt + 1, offers.Count) : -1;
        foreach ((int turn, (DoorData prize, DoorData rival)) in offers.Index())
        {
            GateFor(prize, rival)(course, prize, rival);
            if (turn == 0 && document >= FirstWithPet && document % PetInterval == 0) course.Pet();
            if (turn == pipeAt) course.LaterPipe();

            if (turn == targetsAt) Deal(targetRuns, document).Lay(course);
            else if (turn == miniGameAt) course.MiniGame();
            else if (turn < offers.Count - 1 || pipeAt != turn) Deal(skirmishes, document).Lay(course);
        }
        return course.Finish();
    }

    // A sliding door always crosses the middle, where power is not to be had for nothing.
    Gate GateFor(DoorData prize, DoorData rival) => rival == DoorStock.SideShots
        ? Gates.EitherOr
        : gates.Deal(gate => prize.doorType != DoorType.Power || gate != Gates.Slider);

    static Encounter Deal(Deck<Encounter> deck, int document) =>
        deck.Deal(card => card.Debut <= document, urgent: card => card.Debut == document);

    /// <summary>Power, rate and range are each a prize, so that all can be had; no rival is a good Power door.</summary>
    List<(DoorData, DoorData)> Offers(DoorStock doors, int document)
    {
        // Side shots more than double the damage at close range, so their price is all of the level's power.
        bool sideShots = document % SideShotsInterval == 0, twoPowers = !sideShots && dice.Range(0, 4) > 0;
        List<(DoorData, DoorData)> offers =
        [
            (doors.Power(twoPowers ? 0.4f : 1), sideShots ? DoorStock.SideShots : PowerRival()),
            (doors.Rate(), dice.Range(0, 3) == 0 ? doors.Rate(-1, perHit: 3) : doors.Range(1.5f)),
            (doors.Range(perHit: 2), dice.Range(0, 2) == 0 ? doors.Range(-1.5f) : Lesser()),
            twoPowers ? (doors.Power(0.6f), dice.Range(0, 2) == 0 ? doors.Rate(-1.5f) : doors.Rate()) : Dilemma(),
        ];
        if (document >= FirstLongDocument && twoPowers && dice.Range(0, 2) == 0) offers.Add(Dilemma());
        return [.. offers.OrderBy(_ => dice.Range(0f, 1f))];

        DoorData PowerRival() => dice.Range(0, 2) == 0 ? doors.Power(-0.4f) : doors.Range();

        DoorData Lesser() => dice.Range(0, 2) == 0 ? doors.Rate(0.5f) : DoorStock.BigBullets;

        // The smaller door grows faster: which is better depends on the gun.
        (DoorData, DoorData) Dilemma() => (doors.Rate(0.3f, perHit: 3), doors.Rate(1, perHit: 1));
    }
}
