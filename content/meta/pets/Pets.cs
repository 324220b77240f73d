namespace Brassline.Content;

/// <summary>The pets: a row each, from the no-pet entry to the last plane.</summary>
public static class Pets
{
    public const float Range = 30;

    /// <summary>A pet's figures and price; no coins means one video.</summary>
    public sealed record Row(string Id, string Name, int Level, int Damage, int Muzzles, float TimeRate, int Coins);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new("none", "No Pet", 9999, 0, 1, 1, 0),
        new("scout", "Scout Tank", 6, 3, 1, 0.9f, 0),
        new("buzz", "Buzz Plane", 16, 8, 2, 0.85f, 2500),
        new("bulldog", "Bulldog Tank", 26, 20, 1, 0.8f, 0),
        new("hornet", "Hornet Plane", 36, 40, 2, 0.75f, 6000),
        new("rhino", "Rhino Tank", 46, 80, 1, 0.7f, 0),
        new("falcon", "Falcon Plane", 56, 120, 2, 0.65f, 12000),
        new("titan", "Titan Tank", 66, 160, 2, 0.6f, 0),
        new("comet", "Comet Plane", 76, 198, 2, 0.55f, 20000),
    ];

    /// <summary>The pet records, shared by every scene so that a record stands for its pet everywhere.</summary>
    public static IReadOnlyList<PetData> All => field ??= [.. Rows.Select((row, index) => Data(row, index))];

    static PetData Data(Row row, int index) => new()
    {
        id = row.Id,
        levelToUnlock = row.Level,
        isDefault = index == 0,
        petName = row.Name,
        model = index == 0 ? null : () => PetModels.Model(index),
        modelSprite = index == 0 ? null : PetModels.Icon(index),
        fireRate = row.TimeRate,
        fireRateUi = (int)MathF.Round(60 / row.TimeRate),
        range = Range,
        damage = row.Damage,
    };

    /// <summary>
    /// Where the pets keep from the runner: level with it on its left, beyond the gun, so that they never drive into the
    /// robot; at the left edge they run along the rail.
    /// </summary>
    static readonly Vector3 TankBeside = V(4.6f, 0, 0), PlaneBeside = V(4.4f, 0, 0);

    const float PlaneHeight = 5.5f, PlaneScale = 0.85f;

    /// <summary>
    /// Where a plane sets down once the run is over: low, below the blocks' numbers, and halfway in towards the runner and
    /// behind it, clear of the floor's multipliers at the track's sides, which reach back just past where the runner stops.
    /// </summary>
    static readonly Vector3 PlaneLanded = V(PlaneBeside.X / 2, 1.2f - PlaneHeight, -3.5f) / PlaneScale;

    /// <summary>The pets beside the runner, hidden until a run starts, and the manager that picks which one shows.</summary>
    public static SceneObject Beside(out SceneObject holder)
    {
        PetController[] tanks = [.. Rows.Select((_, index) => Vehicle(index))];
        holder = new SceneObject("tank").At(-TankBeside.X, 0, 0).With(tanks.Select(tank => tank.Object)).Inactive();
        return new SceneObject("pets").Child(holder).Add(new PetManager { pets = All, tanks = tanks });
    }

    static PetController Vehicle(int index)
    {
        if (index == 0)
            return new SceneObject("no pet").Inactive()
                .Add(new PetController { isDefaultPet = true, petData = All[0], _bulletExitPos = new SceneObject("muzzle") })
                .Get<PetController>();

        bool tank = PetModels.IsTank(index);
        SceneObject model = PetModels.Model(index);
        SceneObject muzzle = model.Find("muzzle")!;
        SceneObject? other = model.Find("muzzle 2");
        foreach (SceneObject? at in (SceneObject?[])[muzzle, other])
            if (at is not null) at.Child(Bullets.MuzzleFlashes[1]().Scaled(0.45f));
        model.Add(new ParticleEffect(), out ParticleEffect flash);
        SceneObject pet = new SceneObject(Rows[index].Id).At(0, tank ? 0 : PlaneHeight, 0).Scaled(tank ? 1 : PlaneScale)
            .Inactive();
        model.Shadow(tank ? 3.2f : 2.6f, tank ? 3.8f : 3.2f, 0.3f, Runner.FloorY);
        var controller = new PetController
        {
            petData = All[index],
            _bulletExitPos = muzzle,
            _bulletExitPosOther = other,
            _hitParticle = flash,
            recoilPart = tank ? model.Find("turret") : model,
            TimeRate = Rows[index].TimeRate,
            distancePlayer = tank ? TankBeside : PlaneBeside,
        };
        // A tank on the floor stands below the blocks' numbers already.
        pet.Child(tank ? model
            : new SceneObject("rest").Child(model).Add(new PetRest { Pet = controller, Landed = PlaneLanded }));
        return pet.Add(controller).Get<PetController>();
    }
}
