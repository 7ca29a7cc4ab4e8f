/*
 * Puts up the four buildings that challenges win and supplies the templates for ordinary houses.
 * Build calls Building for each id, which looks up the plan, mesh and wire by that id, then joins
 * a dark and a lit look under one node with a saved flag, a sign and a tag on the canvas.
 * BuildingComponent receives both looks, the flag and the wire. Dark, Lit and House also serve the
 * challenge scene, so a change to them shows there as well.
 */
namespace Pomvale.Content.Scenes;

/// <summary>The buildings that challenges win, and the houses that the game puts up.</summary>
static class TownScene
{
    public static readonly Color LiveWire = Paints.Magic;

    /// <summary>
    /// Each roof gives a cottage at index 2i and a townhouse at 2i + 1. Their yaws start at 158 and
    /// 202 and move 11 degrees towards each other per roof: 169 and 191 for the second, both 180
    /// for the third, after which they cross.
    /// </summary>
    public static readonly Template<SceneObject>[] HomeHouses =
    [
        .. HouseModel.Roofs.SelectMany(
            (roof, i) =>
                (Template<SceneObject>[])
                    [
                        House(HouseModel.Cottage, roof, yaw: 158 + 11 * i),
                        House(HouseModel.Townhouse, roof, yaw: 202 - 11 * i),
                    ]
        ),
    ];

    /// <summary>By the id of the challenge that wins each.</summary>
    public static readonly Mesh[] Meshes =
    [
        BuildingModels.MeshOf(BuildingModels.Bank),
        BuildingModels.MeshOf(BuildingModels.Lab),
        BuildingModels.MeshOf(BuildingModels.MergeHall),
        BuildingModels.MeshOf(BuildingModels.Monument),
    ];

    static readonly Color Gloom = 0x8583B3;

    public static void Build(Engine engine)
    {
        Building(engine, id: 0, "Bank", TownWindows.BankBar()).With<BankMarker>();
        Building(engine, id: 1, "Lab").With<LabMarker>();
        Building(engine, id: 2, "Merge").With<SelectorMarker>();
        Building(engine, id: 3, "Monument");
    }

    public static UpgradeConfig BankCap(GlobalStore globals) =>
        new(TownIcons.Vault, "Bank Cap", "Increases the bank's profit", globals.SavedInt("bankCap.level"));

    public static UpgradeConfig BankGain(GlobalStore globals) =>
        new(
            TownIcons.Profit,
            "Gain",
            "Increases the rate at which the bank generates coins",
            globals.SavedInt("bankGain.level")
        );

    public static SceneObject Dark(int id) => new("Dark", Meshes[id]) { Tint = Gloom };

    public static SceneObject Lit(int id) => new("Lit", Meshes[id]) { Emission = Paints.Lamplight };

    /// <param name="spills">Whether its light falls on the ground round it.</param>
    public static Template<SceneObject> House(HouseModel model, Color roof, float yaw, bool spills = false) =>
        new(() =>
        {
            // The component below takes the panes by index, so a model needs at least three
            // stages. Each stage has its own group: the second also gets the spill and the third
            // the body.
            SceneObject[] panes = [.. model.Stages.Select(mesh => new SceneObject("Windows", mesh))];
            // Without spills the node is still made, just with no mesh, so the groups below have
            // the same shape for every house.
            var glow = new SceneObject("Spill", spills ? HouseModel.Spill : null);
            var body = new SceneObject("Body", model.Body)
            {
                Tint = roof,
                ShadowRadius = 1.05f,
                LocalRotation = Geometry.Euler(yaw: yaw),
                LocalScale = new Vector3(0.85f),
            };
            return new SceneObject("House")
                .Add(body.Add(panes).Add(glow))
                .Attach(new Sprout())
                .With(new LightedHouseComponent([new([panes[0]]), new([panes[1], glow]), new([panes[2], body])]));
        });

    static SceneObject Building(Engine engine, int id, string name, Widget? gauge = null)
    {
        var (spot, yaw) = TownPlan.Buildings[id];
        // The name is also the save key, "Bank" giving "bank.save", so renaming a building would
        // lose track of whether it was won. The invariant lower case keeps the key the same in
        // every system language.
        var save = engine.Globals.SavedBool($"{name.ToLowerInvariant()}.save");
        var locked = Dark(id).Add(new SceneObject("Barrier", BuildingModels.Barrier).At(0, 0, 1.85f));
        // A tap on a locked building is answered with what opens it.
        locked.Layer = LockedTapHintSystem.Layer;
        locked.Attach(new Collider(new Vector3(3.2f, 3.4f, 2.6f), center: new Vector3(0, 1.7f, 0)));
        var opened = Lit(id).Inactive();
        var wire = new SceneObject("Wire", WireModels.Feeders[id]);

        // The collider goes with the opened look, so a locked building cannot be tapped.
        var collider = new Collider(new Vector3(3.2f, 3.4f, 2.6f), center: new Vector3(0, 1.7f, 0));
        var building = new SceneObject(name)
        {
            LocalPosition = spot,
            LocalRotation = Geometry.Euler(yaw: yaw),
            Layer = BuildingEventSystem.Layer,
            ShadowRadius = 2.1f,
        };
        // The collider is attached to the building, whose layer is the one for building events,
        // while Enables sits on the opened look. That look starts inactive, so the collider stays
        // off until it is activated.
        building.Add(locked, opened.Attach(new Enables(collider))).Attach(collider);

        // Over the near buildings, a sign would be under the HUD.
        var isNear = spot.Z < TownPlan.Home.startPoint.Z;
        // The sign is a scene node of its own, not a child of the building, so its offset is added
        // to the spot and is not turned by the building's yaw. A near building has it 3.3 in front
        // at ground level, the others 4.6 above.
        var sign = new SceneObject("Sign").At(spot + (isNear ? new Vector3(0, 0, -3.3f) : new Vector3(0, 4.6f, 0)));
        engine.Scene.Add(building.With(new BuildingComponent(id, save, locked, opened, wire)), wire, sign);
        // Ids count from 0 but the tag counts challenges from 1, so the Bank, id 0, is challenge
        // 1.
        engine.Canvas.Add(WorldTags.Building(sign, name, challenge: id + 1, save, gauge));
        return building;
    }

    /// <summary>Keeps another behaviour off until its own node comes to life.</summary>
    sealed class Enables : Behaviour
    {
        readonly Behaviour other;

        public Enables(Behaviour other) => (this.other = other).Enabled = false;

        protected override void OnEnable() => other.Enabled = true;
    }

    /// <summary>Lets a new house spring out of the ground.</summary>
    sealed class Sprout : Behaviour
    {
        protected override void Awake()
        {
            Node.LocalScale = new Vector3(1, 0.05f, 1);
            // The remainder varies the time by position, so that neighbours do not rise in step: x
            // = 1.3 gives 0.45 s. In C# it keeps the sign of x, so -1.3 gives 0.25 s, and the time
            // stays between 0.15 and 0.55 s. The position must therefore be set before the node
            // awakes.
            Node.ScaleTo(Vector3.One, 0.35f + Node.LocalPosition.X % 0.2f).Eased(Ease.OutBack);
        }
    }
}
