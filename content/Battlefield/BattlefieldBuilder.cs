/*
 * Assembles the roots of the game scene and wires the game's components to each other. Build makes
 * the pools, the camera, the match, the preview stage and the audio, and returns them for the
 * caller to wake. Match gathers the spawner, the lanes and the map under one GameController, and
 * Map does the same for the cities, the barrier, the slots and the drop area. Positions and sizes
 * come from FieldLayout, so the parts line up without knowing of each other.
 */
using Hollowgate.Content.Effects;
using Hollowgate.Content.Props;
using Hollowgate.Content.Scenery;
using Hollowgate.Content.Sound;
using Hollowgate.Content.Templates;
using Lumora.Core.Runtime.Pool;
using Orvane;
using static Hollowgate.Content.Battlefield.FieldLayout;

namespace Hollowgate.Content.Battlefield;

/// <summary>The game scene without its interface.</summary>
public static class BattlefieldBuilder
{
    /// <summary>How far outside the painted drop area a soldier's feet may be and still count as inside.</summary>
    private const float DropTolerance = 0.35f;

    /// <summary>The scene's roots, dormant and in the order in which they must wake.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var pools = new SceneObject("Pools");
        pools.Add(new TemplatePoolManager());
        SceneObject camera = MainCamera();
        // The match needs the camera's transform, and PreviewStage.Build writes its references
        // into the match, so the three are made in this order.
        GameController match = Match(camera.Transform);
        return [pools, camera, match.Owner, PreviewStage.Build(match), Audio()];
    }

    private static SceneObject MainCamera()
    {
        var camera = new SceneObject("Main Camera", new Transform { LocalPosition = HomeView });
        camera.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        // All layers but Preview: the shop's display model has a camera of its own.
        camera.Add(new Camera { FieldOfView = FieldOfView, Layers = ~LayerMask.Of(FieldLayers.Preview), ClearColor = Color.Black });
        camera.Add(new ShakeCamera());
        return camera;
    }

    private static GameController Match(Transform camera)
    {
        var root = new SceneObject("GameController");
        root.Add(FieldLayers.Contacts());
        SceneObject spawner = root.AddChild("Spawner");
        // The reserve looks up SpawnZombie on its own object once a wave starts, so the two must
        // stay on the same object.
        spawner.Add<ZombieReserve>();
        SceneObject lanes = root.AddChild("Lanes");
        MapController map = Map(root.AddChild("Map"));
        return root.Add(new GameController
        {
            spawnZombie = spawner.Add(new SpawnZombie { spawnPoints = PointInEachLane(spawner, SpawnLine) }),
            zombieLaneManager = lanes.Add(new ZombieLaneManager { laneTargets = PointInEachLane(lanes, BarrierDepth / 2) }),
            mapController = map,
            allPlatforms = [.. map.allPlatforms],
            cam = camera,
            originalCamPos = HomeView,
            cameraPosition = UpgradeView,
        });
    }

    /// <summary>
    /// Gives one child per lane, in lane order, at x = -4, -2, 0, 2 and 4. The spawn points lie at
    /// z = 31 and the targets at z = 0.5, which is the barrier's front face.
    /// </summary>
    private static Transform[] PointInEachLane(SceneObject parent, float z) =>
        [.. Enumerable.Range(0, LaneCount).Select(lane => parent.AddChild($"Lane {lane + 1}", new(LaneX(lane), 0, z)).Transform)];

    private static MapController Map(SceneObject root)
    {
        AddGround(root);
        // Both lists below run through the same slots from 0, so an index in either is also the id
        // of the platform or buy slot found there.
        IEnumerable<int> slots = Enumerable.Range(0, PlatformCount);
        MapController map = root.Add(new MapController
        {
            mapManager = Cities(root.AddChild("Cities")),
            barrier = BarrierBuilder.AddTo(root),
            barriers = BarrierBuilder.AddPiecesTo(root),
            allPlatforms = [.. slots.Select(slot => SlotBuilder.AddPlatform(root, slot))],
            listBuySlot = [.. slots.Select(slot => SlotBuilder.AddBuySlot(root, slot))],
            slowVFX = root.AddChild(FreezeVisual.Build().Inactive()),
        });
        // The drop area's picture takes the finished map, so it can only be added after the map
        // itself.
        AddDropArea(map);
        root.Add(new CountSpacing { Map = map });
        return map;
    }

    /// <summary>
    /// Every city is built at the start and left inactive, and its index in maps is its number in
    /// Sceneries.
    /// </summary>
    private static MapManager Cities(SceneObject root) => root.Add(new MapManager
    {
        maps = [.. Enumerable.Range(0, Sceneries.Count).Select(city => root.AddChild(Sceneries.Build(city).Inactive()))],
    });

    // Thick, so that nothing fast gets through it.
    private static void AddGround(SceneObject map)
    {
        // The box is 2 thick and centred at y = -1, so its top lies exactly at y = 0, where the
        // layout puts the ground.
        SceneObject ground = map.AddChild("Ground").OnLayer(FieldLayers.Ground);
        ground.Tag = BattleTags.Ground;
        ground.Add(new BoxCollider { Center = new Vector3(0, -1, 10), Size = new Vector3(80, 2, 100) });
    }

    // A soldier counts as inside as soon as its wide collider touches this one, so this one is smaller than the paint.
    private static void AddDropArea(MapController map)
    {
        const float depth = DropAreaFront - DropAreaBack;
        // Taken off both sides, hence the 2. A collider of radius GrabRadius first touches the
        // smaller box when its centre is DropTolerance outside the paint: with a radius of 0.85,
        // each side would move in by 0.5, and 0.85 - 0.5 leaves the 0.35.
        const float inset = 2 * (SoldierTemplate.GrabRadius - DropTolerance);
        SceneObject area = map.Owner.AddChild("Drop Area", DropAreaCenter).OnLayer(FieldLayers.DropArea);
        area.Add(new BoxCollider { IsTrigger = true, Center = Vectors.Up, Size = new(DropAreaWidth - inset, 2, depth - inset) });
        area.AddChild(DropZone.Build(DropAreaWidth, depth, map));
    }

    private static SceneObject Audio()
    {
        var root = new SceneObject("AudioManager");
        var mixer = new AudioMixer(AudioManager.SoundGroup, AudioManager.MusicGroup);
        // Both sources share this mixer but play in separate groups, so sounds and music can be
        // set apart from each other.
        root.Add(new AudioManager
        {
            _audioMixer = mixer,
            _audioClips = { [SoundType.buttonClick] = Sounds.Click },
            _audioSource = root.Add(new AudioSource { Mixer = mixer, Group = AudioManager.SoundGroup }),
            _audioBG = root.Add(new AudioSource
            {
                Mixer = mixer,
                Group = AudioManager.MusicGroup,
                Clip = Sounds.Music,
                Loop = true,
                PlayOnEnable = true,
            }),
        });
        return root;
    }
}
