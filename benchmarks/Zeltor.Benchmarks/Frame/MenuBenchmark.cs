using System.Diagnostics;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Desktop;
using Zeltor.Shop;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Benchmarks;

/// <summary>
/// What a crowded menu costs in a real window: alone, and blurred behind a popup; and the laboratory and the shop's
/// shelf.
/// </summary>
internal sealed class MenuBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    private static readonly string[] AbilityIcons =
    [
        "speed_up", "magnet", "dash", "trap_slow", "mass_up", "bullet_push", "resistance",
        "merge", "trap_split", "shock_wave", "invisibility", "bullet_bleed", "immortal", "langolier",
    ];

    public string Name => "menu";

    public bool OpensWindow => true;

    public void Run(Report report)
    {
        using var window = new GameWindow("Menu benchmark");
        using var engine = new GameEngine(new PlatformServices { Display = window.Display }, seed: 1);
        engine.Log.Written += entry => Console.Error.WriteLine(entry.Text);
        var loop = new GameLoop(window, engine);
        Measure("empty", loop, report);

        ShowBackground(engine, LayerTemplates.MainBackground, Backgrounds.Menu, SortOrder.MainBackground);
        Measure("backdrop", loop, report);

        var cards = Controls.Scroll(Axis.Vertical, Grid(190, 136).With(Enumerable.Range(1, 36).Select(Offer)));
        var menu = engine.Spawn(new Node("Menu").OnScreen(SortOrder.Main).With(Frames.Page(cards)));
        Measure("menu", loop, report);

        menu.IsActive = false;
        var laboratory = engine.Spawn(new Node("Laboratory").OnScreen(SortOrder.Main).With(LaboratoryLayout.Page()));
        FillLaboratory(laboratory);
        Measure("laboratory", loop, report);
        laboratory.Destroy();
        menu.IsActive = true;

        var blur = ShowBackground(
            engine, LayerTemplates.PopupBackground, Backgrounds.Blurred, SortOrder.PopupBackground);
        var popup = Frames.Popup(null).With(Grid(190, 136).With(Enumerable.Range(1, 4).Select(Offer)));
        engine.Spawn(new Node("Popup").OnScreen(SortOrder.Popup).With(popup));
        Measure("popup", loop, report);

        foreach (var screen in (Node[])[menu, blur.Node, popup.Node])
        {
            screen.Destroy();
        }

        ShowShop(engine);
        Measure("shop", loop, report);
    }

    // The shop's own view over the catalogue's chests, the widest of its tabs, with nothing moving.
    private static void ShowShop(GameEngine engine)
    {
        var root = new Node("Shop").OnScreen(SortOrder.Main);
        var view = ShopLayout.BuildView(root, Box());
        engine.Spawn(root);
        view.Show(null);
        view.SelectTab(ShopTab.LootBoxes);
        view.ShowBonusOffer();
        view.ScrollList.Source = new Shelf(ShopLayout.Settings(), ShopContent.Products());
        view.ScrollList.Reload();
    }

    private static ZeltorButton Offer(int number) => Buttons.Custom(
        Faces.Card,
        Column(gap: 6).Padding(12, 0).With(
            Icon(Icons.Chest, 56),
            Caption().Says($"Chest {number}"),
            Controls.ProgressBar()));

    // As a player at level 3 sees it: a few abilities raised, one at its top, the far ones locked.
    private static void FillLaboratory(Node laboratory)
    {
        var cells = laboratory.FindAllInChildren<LaboratoryAbilityCell>().ToArray();
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            cell.IconImage.Sprite = cell.IconShadowImage.Sprite = new Sprite($"abilities/{AbilityIcons[i]}");
            cell.NameTextLabel.Text = LaboratoryAbilityCell.GetFormattedName($"Ability {i + 1}");
            cell.LevelTextLabel.Text = $"Level {(i < 4 ? 3 : 1)}";
            cell.MaxLevelMark.IsActive = i == 0;
            cell.LockMark.IsActive = i > 6;
        }
    }

    private static UILayerBackground ShowBackground(
        GameEngine engine, Template template, UILayerBackgroundConfig look, int order)
    {
        var background = engine.Spawn(template).Get<UILayerBackground>();
        background.Canvas.SortingOrder = order;
        background.SetConfig(look);
        background.Show();
        return background;
    }

    private static void Measure(string name, GameLoop loop, Report report)
    {
        RunFrames(loop, WarmUpFrames);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        RunFrames(loop, MeasuredFrames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        report.Add($"{name}_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames);
        report.Add($"{name}_bytes_per_frame", (double)bytes / MeasuredFrames);
    }

    private sealed class Shelf(ShopScreenViewSettings settings, ProductDataContainer catalogue) : IListSource
    {
        private readonly ShopProductData[] _chests = [.. catalogue.GetShopProducts().OfType<LootBoxProductData>()];

        public int GetNumberOfCells() => _chests.Length;

        public float GetCellViewSize(int dataIndex) => ShopScreenViewController.CellSize;

        public ListCell GetCellView(RecyclingList list, int dataIndex)
        {
            var cell = list.GetCellView(settings.LootBoxCellPrefab);
            var chest = _chests[dataIndex];
            chest.Setup(new ShopProductDTO
            {
                Id = chest.Id,
                MetaItemType = MetaItemType.LootBox,
                HardPrice = 12 * (dataIndex + 1),
                DefaultCurrencyType = CurrencyType.Hard,
            });
            cell.Setup(chest, _ => { });
            cell.RefreshCellView();
            return cell;
        }
    }

    private static void RunFrames(GameLoop loop, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            loop.Update();
            loop.Draw();
        }
    }
}
