using System.Globalization;
using System.Numerics;
using Tekerlek.Game.Content.Art.Cars;
using Tekerlek.Game.Content.Art.Props;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Game.Content.Art.Backdrops;

/// <summary>
/// A sunny country road for menus to stand in front of: grass to the horizon, a two-lane road along z with
/// lane marks, kerbs and pavements, street lamps, trees, a far town and hills fading into the fog, a sun and
/// a sky, and a car parked in the right lane at the origin with a few more down the road. What stands up from the ground
/// (trees, lamps, buildings, the cars) is solid, so a scene that drives here meets it. Everything but the
/// parked car (scenes turn and repaint it) and the cones is static scenery, drawn merged per look.
/// </summary>
public static class RoadsideBackdrop
{
    private const float RoadLength = 600f;
    private const float RoadHalfWidth = 4.5f;

    /// <summary>Where the parked car stands; a menu camera looks here.</summary>
    public static readonly Vector3 CarPosition = new(2.2f, 0f, 0f);

    /// <summary>Builds the backdrop into <paramref name="scene"/>; returns the parked car in <paramref name="car"/>'s style.</summary>
    public static CarParts Build(Scene scene, CarStyle car)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Daylight.Apply(scene, fogStart: 35f, fogEnd: 240f, new Vector3(0f, 50f, 0f), new Vector3(48f, -35f, 0f));
        SceneObject world = ModelBuilder.Group(scene, "Backdrop", Vector3.Zero);
        ModelBuilder.Plane(world.Transform, "Ground", Vector3.Zero, 800f, 800f, Palette.Grass);
        BuildRoad(world.Transform);
        BuildLamps(world.Transform);
        BuildTrees(world.Transform);
        BuildHorizon(world.Transform);
        BuildClouds(world.Transform);
        StaticScenery.Mark(world); // The land, road, lamps, trees and sky never move; of what follows, only the parked car and the cones may.

        SceneObject parked = ModelBuilder.Group(world.Transform, "ParkedCar", CarPosition, new Vector3(0f, 8f, 0f));
        CarParts hero = CarModel.Build(parked.Transform, car);
        Solid.Around(hero);
        BuildTraffic(world.Transform);
        return hero;
    }

    private static void BuildRoad(Transform world)
    {
        Transform road = ModelBuilder.Group(world, "Road", Vector3.Zero).Transform;
        ModelBuilder.Plane(road, "Asphalt", new Vector3(0f, 0.01f, 0f), RoadHalfWidth * 2f, RoadLength, Palette.Asphalt);

        var paint = new Material("LaneMark", Palette.LaneMark);
        const float DashLength = 3f;
        const float DashSpacing = 9f;
        int index = 0;
        for (float z = -RoadLength / 2f; z < RoadLength / 2f; z += DashSpacing)
        {
            ModelBuilder.Plane(road, "LaneMark" + index.ToString(CultureInfo.InvariantCulture), new Vector3(0f, 0.02f, z), 0.18f, DashLength, paint);
            index++;
        }

        for (int side = -1; side <= 1; side += 2)
        {
            string suffix = side < 0 ? "L" : "R";
            ModelBuilder.Plane(road, "EdgeLine" + suffix, new Vector3(side * (RoadHalfWidth - 0.35f), 0.02f, 0f), 0.15f, RoadLength, paint);
            ModelBuilder.Box(road, "Kerb" + suffix, new Vector3(side * (RoadHalfWidth + 0.18f), 0.08f, 0f), new Vector3(0.36f, 0.16f, RoadLength), Palette.Kerb);
            ModelBuilder.Box(road, "Pavement" + suffix, new Vector3(side * (RoadHalfWidth + 1.86f), 0.06f, 0f), new Vector3(3f, 0.12f, RoadLength), Palette.Concrete);
        }
    }

    private static void BuildLamps(Transform world)
    {
        Transform lamps = ModelBuilder.Group(world, "StreetLamps", Vector3.Zero).Transform;
        int index = 0;
        for (float z = -108f; z <= 108f; z += 24f)
        {
            StreetLampModel.Build(lamps, "StreetLamp" + index.ToString(CultureInfo.InvariantCulture), new Vector3(-RoadHalfWidth - 1.2f, 0.12f, z));
            index++;
        }
    }

    private static void BuildTrees(Transform world)
    {
        Transform trees = ModelBuilder.Group(world, "Trees", Vector3.Zero).Transform;

        // A fixed seed: the backdrop looks the same on every run, whatever the game's seed.
        var random = new Random(1907);
        for (int i = 0; i < 44; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            float x = side * (11f + (random.NextSingle() * 32f));
            float z = -130f + (random.NextSingle() * 260f);
            float height = 4.5f + (random.NextSingle() * 4f);
            TreeModel.Build(trees, "Tree" + i.ToString(CultureInfo.InvariantCulture), new Vector3(x, 0f, z), height, fir: random.NextSingle() < 0.45f);
        }
    }

    /// <summary>Hills and a town far off, which the fog turns into a soft skyline.</summary>
    private static void BuildHorizon(Transform world)
    {
        Transform horizon = ModelBuilder.Group(world, "Horizon", Vector3.Zero).Transform;
        var random = new Random(31);
        for (int i = 0; i < 10; i++)
        {
            float bearing = i * MathF.PI / 5f;
            float distance = 170f + (random.NextSingle() * 60f);
            float size = 80f + (random.NextSingle() * 70f);
            MeshRenderer hill = ModelBuilder.Sphere(horizon, "Hill" + i.ToString(CultureInfo.InvariantCulture), new Vector3(MathF.Sin(bearing) * distance, 0f, MathF.Cos(bearing) * distance), size, i % 2 == 0 ? Palette.GrassDark : Palette.Grass);
            hill.Transform.LocalScale = new Vector3(1f, 0.28f, 1f);
        }

        Color[] walls = [Palette.Concrete, Color.FromHex("#B8A99A"), Color.FromHex("#8796A8"), Color.FromHex("#C9C2B6")];
        for (int i = 0; i < 12; i++)
        {
            float height = 8f + (random.NextSingle() * 26f);
            var position = new Vector3(-60f + (i * 11f) + (random.NextSingle() * 4f), height / 2f, 150f + (random.NextSingle() * 25f));
            Solid.Box(ModelBuilder.Box(horizon, "Building" + i.ToString(CultureInfo.InvariantCulture), position, new Vector3(8f + (random.NextSingle() * 6f), height, 8f + (random.NextSingle() * 6f)), walls[i % walls.Length]));
        }
    }

    /// <summary>Puffs of white high over the fields, each a few flattened spheres.</summary>
    private static void BuildClouds(Transform world)
    {
        Transform sky = ModelBuilder.Group(world, "Clouds", Vector3.Zero).Transform;
        var white = new Material("Cloud", Color.White) { Emission = new Color(0.35f, 0.35f, 0.38f), CastsShadows = false };
        var random = new Random(77);
        for (int i = 0; i < 9; i++)
        {
            float bearing = (i * MathF.PI * 2f / 9f) + (random.NextSingle() * 0.4f);
            float distance = 110f + (random.NextSingle() * 60f);
            var centre = new Vector3(MathF.Sin(bearing) * distance, 24f + (random.NextSingle() * 10f), MathF.Cos(bearing) * distance);
            Transform cloud = ModelBuilder.Group(sky, "Cloud" + i.ToString(CultureInfo.InvariantCulture), centre, new Vector3(0f, random.NextSingle() * 180f, 0f)).Transform;
            for (int puff = 0; puff < 3; puff++)
            {
                float size = 12f + (random.NextSingle() * 10f);
                MeshRenderer part = ModelBuilder.Sphere(cloud, "Puff" + puff.ToString(CultureInfo.InvariantCulture), new Vector3((puff - 1) * size * 0.6f, random.NextSingle() * 2f, 0f), size, white);
                part.Transform.LocalScale = new Vector3(1f, 0.45f, 0.7f);
            }
        }
    }

    /// <summary>A couple of cars further down the road and cones by the parked one.</summary>
    private static void BuildTraffic(Transform world)
    {
        SceneObject taxi = ModelBuilder.Group(world, "TaxiDownTheRoad", new Vector3(2.3f, 0f, -16f));
        Solid.Around(CarModel.Build(taxi.Transform, new CarStyle(CarBodyKind.Taxi, Palette.TaxiYellow)));
        StaticScenery.Mark(taxi);

        SceneObject van = ModelBuilder.Group(world, "OncomingVan", new Vector3(-2.3f, 0f, 22f), new Vector3(0f, 180f, 0f));
        Solid.Around(CarModel.Build(van.Transform, new CarStyle(CarBodyKind.Van, Palette.Owned) { Trim = Palette.Trim }));
        StaticScenery.Mark(van);

        for (int i = 0; i < 3; i++)
        {
            TrafficConeModel.Build(world, "Cone" + i.ToString(CultureInfo.InvariantCulture), new Vector3(4.1f - (i * 0.1f), 0f, -3f - (i * 1.3f)));
        }
    }
}
