using System.Numerics;
using Tekerlek.Game.Career;
using Tekerlek.Game.Content.Art;
using Tekerlek.Game.Scenes.Store;
using Tekerlek.Game.Texts;
using Tekerlek.Platform.Rendering;
using Tekerlek.Platform.Scenes;
using Tekerlek.Platform.UI;

namespace Tekerlek.Game.Scenes.PaintShop;

/// <summary>
/// The paint shop: paint jobs bought with dollars at the price list's prices, the chosen one shown on a sample
/// board. Its choice and owned list have keys of their own, so they do not mix with the showroom's.
/// </summary>
public sealed class PaintShopScene : SceneDefinition
{
    public const string SceneName = "PaintShop";

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Showroom.Build(scene, new Vector3(2.6f, 2.5f, -8.8f), new Vector3(2.6f, 1.6f, 0f));
        SceneObject board = BuildBoard(scene);

        Sprite[] jobs = [.. PaintJobPictures.All];
        var ui = new UiBuilder(scene);
        string[] names = [.. jobs.Select(job => GameText.Get("PaintShop.Paint" + job.Name))];
        int[] prices = [.. jobs.Select(job => PriceList.OfPaintJob(job.Name))];
        Sprite_Store store = StoreScreen.BuildShop<Sprite_Store>(ui, GameText.Get("PaintShop.Title"), GameText.Get("PaintShop.ConfirmQuestion"), LockPicture.Create(), jobs, names, prices);
        store.data = StoreKeys.PaintJobs;
        store.items = jobs;
        store.player = board;
        StackLayout stand = StoreScreen.BuildHud(ui, store, GameText.Get("PaintShop.RandomPaint"), GameText.Get("PaintShop.OpenStore"));

        Button back = ui.Button(stand, "ShowroomButton", GameText.Get("PaintShop.ShowroomButton"), Placement.Sized(220f, 56f), 24, Palette.Button);
        back.Clicked += SceneLink.On(back, StoreScene.SceneName).Load;
    }

    /// <summary>A framed board on an easel whose sprite shows the chosen paint job.</summary>
    private static SceneObject BuildBoard(Scene scene)
    {
        SceneObject easel = ModelBuilder.Group(scene, "Easel", new Vector3(0f, 0f, 1f));
        ModelBuilder.Box(easel.Transform, "LegL", new Vector3(-1.2f, 1.2f, 0.2f), new Vector3(0.12f, 2.4f, 0.12f), Color.FromHex("#6B4A2F"));
        ModelBuilder.Box(easel.Transform, "LegR", new Vector3(1.2f, 1.2f, 0.2f), new Vector3(0.12f, 2.4f, 0.12f), Color.FromHex("#6B4A2F"));
        ModelBuilder.Box(easel.Transform, "Frame", new Vector3(0f, 2.4f, 0.08f), new Vector3(3.5f, 3.5f, 0.1f), Palette.Trim);

        SceneObject board = ModelBuilder.Group(easel.Transform, "PaintBoard", new Vector3(0f, 2.4f, 0f));
        SpriteRenderer sprite = board.Add<SpriteRenderer>();
        sprite.PixelsPerUnit = 40f;
        return board;
    }
}
