/*
 * Builds one production line as a tree of scene objects, together with the LineView that drives
 * it. Line lays the belt, its hubs and the pallet along FactoryHalls.PointZ, then calls Head for
 * machine 0 and Machine for the rest. Both build a model with its hidden growth parts and hand it
 * to Assemble, which adds the panels and the unlock effect and returns a MachineView. Offsets
 * inside a model are in its own units, before its scale, and z falls along the belt from the head
 * to the pallet.
 */
using static Brassline.Content.Palette;
using static Brassline.Content.FactoryMeshes;

namespace Brassline.Content;

/// <summary>A conveyor line: the smelter at its head, four machines down the belt, and the pallet the crates land on.</summary>
static class FactoryLines
{
    const float SlatScrollRate = 1.25f, RollerSpin = 220;

    /// <summary>
    /// The head's point has the highest z, so the difference is positive. The extra 3 carries the
    /// belt 1.5 past the point at each end, because the belt is centred on Middle.
    /// </summary>
    static readonly float Length = FactoryHalls.PointZ[0] - FactoryHalls.PointZ[^1] + 3;
    static readonly float Middle = (FactoryHalls.PointZ[0] + FactoryHalls.PointZ[^1]) / 2;

    /// <summary>
    /// Built on first use and then shared between lines, which works because Length is the same for
    /// each of them.
    /// </summary>
    static Mesh Frame => field ??= BeltFrame(Length);
    static Mesh SlatMesh => field ??= Slats(Length);

    static readonly Sprite Hub = new(64, 64, """
        <circle cx="32" cy="32" r="30" fill="#1B1F3B"/><circle cx="32" cy="32" r="24" fill="#BCC8E4"/>
        <path d="M32 10V54M10 32H54" stroke="#4A5487" stroke-width="8"/><circle cx="32" cy="32" r="7" fill="#F2B134"/>
        """);

    public static SceneObject Line(int area, int line, Template product, out LineView view)
    {
        float[] z = FactoryHalls.PointZ;
        var points = new SceneObject[z.Length];
        for (int i = 0; i < z.Length; i++) points[i] = new SceneObject($"point {i}").At(0, BeltTop, z[i]);

        SceneObject belt = new SceneObject("belt").At(0, 0, Middle).Mesh(Frame, outlined: false)
            .Child(new SceneObject("slats").Add(new MeshView(SlatMesh) { Outlined = false }, out MeshView slats));
        List<WorldQuad> hubs = [];
        for (float at = -Length / 2 + 1.5f; at < Length / 2; at += 3)
        {
            foreach (float side in (float[])[-1, 1])
            {
                // x is 1.1 + 0.37 = 1.47, just outside the beam's outer face in BeltFrame at 1.1 +
                // 0.18 + 0.175 = 1.455, so the hub is not buried in the iron. Change the two
                // together.
                SceneObject hub = WorldQuad.Sign(Hub, 0.55f, 0.55f).At(side * (BeltWidth / 2 + 0.37f), BeltTop - 0.3f, at)
                    .Turned(y: side * 90);
                hubs.Add(hub.Get<WorldQuad>());
                belt.Child(hub);
            }
        }

        MachineView head = Head(area, line);
        var machines = new MachineView[FactoryHalls.MachinesPerLine];
        SceneObject root = new SceneObject($"line {line}").With(points).Child(belt)
            .Child(head.Object.At(0, 0, z[0] + 0.4f))
            .Child(new SceneObject("pallet").At(0, 0, z[^1] - 1.2f).Mesh(Pallet, outlined: false));
        // Machine m stands at point m and point 0 is the head's, so PointZ needs at least
        // MachinesPerLine + 1 entries. The array leaves the head out: machine 1 is at index 0.
        for (int m = 1; m <= machines.Length; m++)
            root.Child((machines[m - 1] = Machine(area, line, m)).Object.At(0, 0, z[m]));

        // ShowRunning captures this line's slats and hubs, so belt and rollers start and stop
        // together. The scroll period is one SlatPitch, the distance after which the row of slats
        // looks the same again, and it is negative because goods travel towards lower z.
        view = new LineView
        {
            line = head,
            machines = machines,
            productionObject = product,
            productionPoints = points,
            ShowRunning = running =>
            {
                (slats.ScrollPeriod, slats.ScrollRate) = (V(0, 0, -SlatPitch), running ? SlatScrollRate : 0);
                foreach (WorldQuad hub in hubs) hub.Spin = running ? RollerSpin : 0;
            },
        };
        return root.Add(view);
    }

    static MachineView Head(int area, int line)
    {
        SceneObject model = new SceneObject("smelter").Scaled(1.1f).Mesh(Smelter)
            .Child(Part(SmelterHopper), out SceneObject hopper)
            .Child(Part(SmelterSecondChimney), out SceneObject chimney)
            .Child(Part(SmelterGauge), out SceneObject gauge)
            .Child(Part(SmelterCrown), out SceneObject crown)
            .Child(FactoryEffects.ChimneyPuffs().At(1.2f, 7.4f, 1.8f))
            .Child(FactoryEffects.Glow().At(0, 1.9f, -0.9f))
            .Child(Robot.Working().At(-3.1f, 0, -0.8f).Turned(y: 25));
        // The same hidden objects that hang under the model are listed here, so the growth
        // component can reach them. The head has no moving part, hence the empty list of motions.
        var growth = new MachineGrowth { parts = [(hopper, 3), (chimney, 6), (gauge, 9)], cap = crown };
        return Assemble(area, line, 0, model, growth, []);
    }

    /// <summary>
    /// Picks the body, the moving mesh, where that mesh hangs and how it moves. Motion is a
    /// function because the part it needs is created only after the switch. The cast in the first
    /// arm gives the tuple its delegate type, which the bare lambdas in the other arms cannot
    /// supply. Any number other than 1 to 3 yields a packer.
    /// </summary>
    static MachineView Machine(int area, int line, int machine)
    {
        (Mesh body, Mesh moving, Vector3 at, Func<SceneObject, MachineMotion> Motion) = machine switch
        {
            1 => (Caster, CasterLid, V(0, 3.2f, 0), (Func<SceneObject, MachineMotion>)(part => new MachineMotion { Part = part, Stroke = V(0, -0.9f, 0), Seconds = 0.7f })),
            2 => (Lathe, LatheChuck, V(-1.05f, 2.3f, 0),
                part => new MachineMotion { Part = part, SpinAxis = Vector3.UnitX, Seconds = 0.8f }),
            3 => (Press, PressRam, V(0, 3.3f, 0), part => new MachineMotion { Part = part, Stroke = V(0, -1.1f, 0), Seconds = 0.5f }),
            _ => (Packer, PackerLid, V(0, 3.55f, 0), part => new MachineMotion { Part = part, Stroke = V(0, 0.5f, 0), Seconds = 0.6f }),
        };
        SceneObject part = new SceneObject("working part").At(at).Mesh(moving);
        // The cap is modelled around its own origin, so its height is set per body: the press's
        // beam ends at 5.2 + 0.4 = 5.6, and a cap 0.3 thick centred at 5.75 rests right on it.
        SceneObject model = new SceneObject($"machine {machine}").Scaled(1.15f).Mesh(body).Child(part)
            .Child(Part(SideTank), out SceneObject tank)
            .Child(Part(Cog), out SceneObject cog)
            .Child(Part(Lamp), out SceneObject lamp)
            .Child(Part(FactoryMeshes.Cap).At(0, machine == 3 ? 5.75f : machine == 4 ? 3.6f : 4.05f, 0), out SceneObject cap);
        MachineMotion motion = Motion(part);
        model.Add(motion);
        var growth = new MachineGrowth { parts = [(tank, 2), (cog, 4), (lamp, 5)], cap = cap };
        return Assemble(area, line, machine, model, growth, [motion]);
    }

    /// <summary>
    /// Starts hidden and gets no offset, because the growth meshes are modelled in their machine's
    /// own coordinates. Only the cap is moved afterwards.
    /// </summary>
    static SceneObject Part(Mesh mesh) => new SceneObject("part").Mesh(mesh).Inactive();

    static MachineView Assemble(int area, int line, int machine, SceneObject model, MachineGrowth growth,
        IReadOnlyList<MachineMotion> motions)
    {
        string id = $"{area}-{line}-{machine}";
        // The badge goes left for the head or for a machine on the last line, but not for both:
        // the last line's head has it on the right, and its other machines on the left. The last
        // line also opens its upgrade panel to the left.
        SceneObject panels = MachinePanels.Machine(id, badgeLeft: machine == 0 != (line == FactoryHalls.Lines - 1), badgeHigh: machine == 0,
            panelSide: line == FactoryHalls.Lines - 1 ? -1 : 1, out MachineUi ui);
        // The panels are a sibling of the model, not a child, so they can show while the model is
        // still inactive.
        SceneObject root = new SceneObject($"machine {id}")
            .Child(model.Add(growth).Inactive())
            .Child(panels.At(0, machine == 0 ? 4.2f : 1.6f, machine == 0 ? -1.6f : -2.2f).Turned(x: FactoryHalls.CameraPitch))
            .Child(FactoryEffects.Unlock().At(0, 2.5f, 0), out ParticleEffect unlock);
        var view = new MachineView
        {
            machineObject = model,
            machineUi = ui,
            unlockVFX = unlock,
            tweeners = motions,
            growth = growth,
        };
        // Line places the machine through view.Object, so the view must be on its root before it
        // is returned.
        root.Add(view);
        return view;
    }
}
