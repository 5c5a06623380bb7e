/*
 * Builds three offer popups: a single periodic offer, a pair of them, and an instant offer with
 * one to three tiles. Contents lays out a tile for each kind of goods and returns its labels and
 * pictures in a ContentSlots record, which the callers complete with name, description, discount
 * or time before Build turns it into the OfferContent for the screen. Instant offers use
 * InstantTile instead, where each tile can stand for any kind. Every popup hides the frame's close
 * button and ends with the shared offer controller.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The offer popups. Offers cannot be bought yet, so they show what an offer holds and how long it runs, say so, and
/// have one way out.
/// </summary>
public static class OfferLayouts
{
    private const float TileWidth = 132;
    private const float TileHeight = 156;
    private const float AvatarTileWidth = 188;
    private const float StripHeight = 36;
    private const float ValueIconSize = 22;

    /// <summary>One periodic offer.</summary>
    public static void BuildSingle(Node root)
    {
        root.With(Frames.Popup(null, width: 720).Ref(out var frame).With(
            SaleTag(out var sale),
            Text().Colored(Theme.SecondaryText).Ref(out var description),
            Contents(out var content),
            TimeLeft(out var timer),
            Unavailable(),
            Frames.Actions(Close(out var close))));
        // The button in the actions row is the one way out, so the frame's own is hidden. The
        // other two popups do the same.
        frame.CloseButton.Hidden();
        // The discount tag belongs to the whole popup here and was built apart from the tiles, so
        // it is merged into the slots first. Describe then adds the frame's title as the offer's
        // name.
        root.Add(new UISingleOfferScreen
        {
            BackButton = close,
            TimerLabel = timer,
            Content = Describe(content with { Sale = sale }, frame.Title, description),
        });
        root.Add(new UIOfferScreenController());
    }

    /// <summary>Two periodic offers side by side; the time is that of the first.</summary>
    public static void BuildMultiple(Node root)
    {
        var first = Block(out var firstContent, out var firstTime);
        var second = Block(out var secondContent, out var secondTime);
        // Two blocks of 444 and the gap of 24 take 912 of the popup's width of 960.
        root.With(Frames.Popup("offer.header", width: 960).With(
            Row(gap: 24).FitHeight().With(first, second),
            Unavailable(),
            Frames.Actions(Close(out var close))).Ref(out var frame));
        frame.CloseButton.Hidden();
        // The first block's time goes to the screen as TimerLabel, so only the second needs its
        // own label in the content. The first content's TimeLeft stays null.
        secondContent = secondContent with { TimeLeft = secondTime };
        root.Add(new UIMultipleOfferScreen
        {
            BackButton = close,
            TimerLabel = firstTime,
            Contents = [(first.Node, firstContent.Build()), (second.Node, secondContent.Build())],
        });
        root.Add(new UIOfferScreenController());
    }

    /// <summary>One instant offer with up to three tiles. Leaving it is confirmed, as it does not come back.</summary>
    public static void BuildInstant(Node root)
    {
        var rows = new List<(Node Row, InstantOfferItem[] Tiles)>();
        var column = Column(gap: 0).FitHeight();
        // Makes a separate row for each possible count, with 1, 2 and 3 tiles and thus six in all.
        // The screen receives every row with its tiles and can pick the one that fits the offer.
        for (var count = 1; count <= 3; count++)
        {
            // ToArray is needed because the tiles are used twice, for the row and for the list. A
            // lazy sequence would build new tiles the second time, and the screen would fill ones
            // that are not in the row.
            var tiles = Enumerable.Range(0, count).Select(_ => InstantTile()).ToArray();
            var row = Row(gap: 16).FitHeight().With(tiles.Select(tile => tile.Node.Rect()));
            column.With(row);
            rows.Add((row.Node, tiles));
        }

        root.With(Frames.Popup(null, width: 720).Ref(out var frame).With(
            SaleTag(out var sale),
            Text().Colored(Theme.SecondaryText).Ref(out var description),
            column,
            Unavailable(),
            Frames.Actions(Close(out var close))));
        frame.CloseButton.Hidden();
        root.Add(new UIInstantOfferScreen
        {
            HeaderLabel = frame.Title,
            DescriptionLabel = description,
            ExitButton = close,
            SaleLabel = sale,
            ItemContainers = rows,
        });
        root.Add(new UIOfferScreenController());
    }

    /// <summary>
    /// Gives the button both as the result, for the layout, and through the out parameter, for the
    /// screen. Escape does the same as a click.
    /// </summary>
    private static ZeltorButton Close(out ZeltorButton button) =>
        Buttons.Secondary("offer.close").Named("Close").And(new KeyShortcut(Key.Escape)).Ref(out button);

    private static Label Unavailable() => Hint("offer.unavailable");

    /// <summary>The offer's discount, as in "40% off", on the top right corner of what it belongs to.</summary>
    private static Panel SaleTag(out Label sale)
    {
        // Ink chosen to suit the Primary face, used for the number and the word beside it alike.
        var ink = Faces.InkOn(Faces.Primary);
        return Plate(Faces.Bead(Faces.Primary)).Named("Sale").AsRow(gap: 4).Padding(14, 0).FitWidth().Height(32)
            .At(Anchor.TopRight, 20, 20).Floating()
            .With(Caption(size: 18).Colored(ink).Ref(out sale), Caption("offer.sale", 18).Colored(ink));
    }

    /// <summary>
    /// The words and the time are separate labels, so the screen only has to change the time.
    /// </summary>
    private static Panel TimeLeft(out Label timer) =>
        Pill().AsRow(gap: 8).Padding(16, 0).FitWidth().Height(40).With(
            Icon(Icons.Clock, 24).Colored(Theme.SecondaryText),
            Caption("offer.ends_in", 18).Colored(Theme.SecondaryText),
            Caption(size: 18).Colored(Theme.Mint).Named("TimeLeft").Ref(out timer));

    /// <summary>
    /// The bottom padding of 76 keeps the flowing content off the time: that pill is 40 high and
    /// stands 20 above the edge, which leaves 16 between them. The timer is returned beside the
    /// slots, not in them, since the caller decides who drives it.
    /// </summary>
    private static Panel Block(out ContentSlots slots, out Label timer)
    {
        // Blocks of one height, their times on one line, however long their descriptions are.
        var block = Well().AsColumn(gap: 12).Padding(20, 20, 20, 76).FromStart().Size(444, 352).With(
            Caption(size: 26).Ref(out var name),
            Text(size: 18).Colored(Theme.SecondaryText).Ref(out var description),
            Contents(out var content),
            TimeLeft(out timer).At(Anchor.Bottom, 0, 20).Floating(),
            SaleTag(out var sale));
        slots = content with { Name = name, Description = description, Sale = sale };
        return block;
    }

    /// <summary>
    /// Works on a copy made by "with", so the slots passed in stay as they were.
    /// </summary>
    private static OfferContent Describe(ContentSlots slots, Label name, Label description) =>
        (slots with { Name = name, Description = description }).Build();

    /// <summary>
    /// All four tiles are created for every offer. Each one's node goes into the slots as its
    /// group, so that those which an offer does not hold can be hidden.
    /// </summary>
    private static UIRect Contents(out ContentSlots slots)
    {
        // Stacked from the bottom: the attack and stamina row covers 8 to 32, the name starts at
        // 36, and the picture ends at 64.
        var avatar = Card().Size(AvatarTileWidth, TileHeight).With(
            Picture().Fill(40, 8, 40, 64).Ref(out var skin),
            Caption(size: 18).FillWidth(8, 8).At(Anchor.Bottom, 0, 36).Ref(out var skinName),
            Row(gap: 6).FillWidth(8, 8).Height(24).At(Anchor.Bottom, 0, 8).With(
                Icon(Icons.Attack, 20), Caption(size: 16).Ref(out var attack),
                Icon(Icons.Stamina, 20), Caption(size: 16).Ref(out var stamina)));
        // The chest has no fixed icon, so its picture is kept for later filling. The two
        // currencies have theirs from the start, and their pictures are discarded.
        var chest = Tile(null, out var chestCount, out var chestPicture);
        var catalyst = Tile(Icons.Catalyst, out var catalystAmount, out _);
        var materia = Tile(Icons.Materia, out var materiaAmount, out _);
        slots = new ContentSlots
        {
            Skin = (avatar.Node, skin, skinName, attack, stamina),
            Chest = (chest.Node, chestPicture, chestCount),
            Catalyst = (catalyst.Node, catalystAmount),
            Materia = (materia.Node, materiaAmount),
        };
        return Row(gap: 12).FitHeight().With(avatar, chest, catalyst, materia);
    }

    /// <summary>
    /// The strip reaches from 8 to 44 above the bottom, and the picture ends at 36 + 22 = 58, so it
    /// has 14 free below it, as it has above.
    /// </summary>
    private static Panel Tile(Sprite? icon, out Label value, out Image picture) =>
        Card().Size(TileWidth, TileHeight).With(
            Picture(icon).Fill(18, 14, 18, StripHeight + 22).Ref(out picture),
            Plate(Faces.Flat(Color.White, 10)).Colored(Theme.Deep.WithAlpha(0.7f))
                .FillWidth(8, 8).Height(StripHeight).At(Anchor.Bottom, 0, 8)
                .With(Caption(size: 20).Fill(4, 0, 4, 0).Ref(out value)));

    /// <summary>
    /// One tile can show an avatar, shards, Materia, Catalyst or a chest. The pictures lie over one
    /// another, as do the two blocks at the bottom, and the InstantOfferItem gets them all to show
    /// those that suit its item.
    /// </summary>
    private static InstantOfferItem InstantTile()
    {
        // The bottom margins follow the block that goes with the picture. The avatar block reaches
        // up to 64 and its picture stops at 72; the value strip reaches 48, and the other pictures
        // stop at 60 or 64.
        var card = Card().Size(AvatarTileWidth, 196).With(
            Picture().Fill(36, 12, 36, 72).Ref(out var avatar),
            Picture().Fill(36, 12, 36, 60).Ref(out var shard),
            Picture(Icons.Materia).Fill(40, 16, 40, 64).Ref(out var materia),
            Picture(Icons.Catalyst).Fill(40, 16, 40, 64).Ref(out var catalyst),
            Picture().Fill(28, 12, 28, 60).Ref(out var chest),
            Column(gap: 2).FillWidth(8, 8).Height(56).At(Anchor.Bottom, 0, 8).Ref(out var avatarBlock).With(
                Caption(size: 18).Ref(out var name),
                Row(gap: 6).Height(24).With(
                    Icon(Icons.Attack, 20), Caption(size: 16).Ref(out var attack),
                    Icon(Icons.Stamina, 20), Caption(size: 16).Ref(out var stamina))),
            Plate(Faces.Flat(Color.White, 10)).Colored(Theme.Deep.WithAlpha(0.7f)).AsRow(gap: 6)
                .FillWidth(8, 8).Height(StripHeight + 4).At(Anchor.Bottom, 0, 8).Ref(out var valueBlock)
                .With(
                    Icon(Icons.Materia, ValueIconSize).Ref(out var materiaMark),
                    Icon(Icons.Catalyst, ValueIconSize).Ref(out var catalystMark),
                    Icon(Icons.Shard, ValueIconSize).Ref(out var shardMark),
                    Icon(Icons.Chest, ValueIconSize).Ref(out var chestMark),
                    Caption(size: 22).Ref(out var value)));
        return card.Node.Add(new InstantOfferItem
        {
            AvatarPicture = avatar,
            ShardPicture = shard,
            MateriaPicture = materia,
            CatalystPicture = catalyst,
            ChestPicture = chest,
            AvatarBlock = avatarBlock.Node,
            AvatarName = name,
            StartAttack = attack,
            StartStamina = stamina,
            ValueBlock = valueBlock.Node,
            Value = value,
            MateriaValueIcon = materiaMark,
            CatalystValueIcon = catalystMark,
            ShardValueIcon = shardMark,
            ChestValueIcon = chestMark,
        });
    }

    /// <summary>The slots of one content block while it is being built.</summary>
    private sealed record ContentSlots
    {
        /// <summary>
        /// The four goods are required, so Contents cannot leave one out without a compile error.
        /// </summary>
        public required (Node Group, Image Picture, Label Name, Label Attack, Label Stamina) Skin { get; init; }

        public required (Node Group, Image Picture, Label Count) Chest { get; init; }

        public required (Node Group, Label Amount) Catalyst { get; init; }

        public required (Node Group, Label Amount) Materia { get; init; }

        /// <summary>
        /// This and the three labels below are optional, because they lie outside the row of tiles
        /// and are added by the callers with "with".
        /// </summary>
        public Label? Name { get; init; }

        public Label? Description { get; init; }

        public Label? TimeLeft { get; init; }

        public Label? Sale { get; init; }

        /// <summary>
        /// Flattens the tuples into the component's separate properties. Labels that were not set
        /// are passed on as null, such as TimeLeft for a single offer, whose time is run through
        /// the screen's TimerLabel.
        /// </summary>
        public OfferContent Build() => new()
        {
            SkinGroup = Skin.Group,
            SkinPicture = Skin.Picture,
            SkinName = Skin.Name,
            StartAttack = Skin.Attack,
            StartStamina = Skin.Stamina,
            ChestGroup = Chest.Group,
            ChestPicture = Chest.Picture,
            ChestCount = Chest.Count,
            CatalystGroup = Catalyst.Group,
            CatalystAmount = Catalyst.Amount,
            MateriaGroup = Materia.Group,
            MateriaAmount = Materia.Amount,
            Name = Name,
            Description = Description,
            TimeLeft = TimeLeft,
            Sale = Sale,
        };
    }
}
