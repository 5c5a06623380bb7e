using Zeltor.Meta;

namespace Zeltor.LootBox;

/// <summary>
/// Keeps the chests of ended game events until each has been opened, per account, so that they survive a restart.
/// The engine's save file writes atomically and sets a damaged file aside, which then reads as no chests.
/// </summary>
public sealed class LootBoxSaveModule(SaveStore saves, AccountDataHolder account, LootBoxUiDataContainer looks)
{
    public const string FileName = "LootBoxes.txt";

    private const string Tag = "LootBoxSaveModule";
    private const string InfoArrayKey = "infoArray";

    private KeyValueFile File => saves.Open(FileName);

    public void Prepare()
    {
        if (!File.Has(InfoArrayKey))
        {
            Write([]);
        }
    }

    /// <summary>
    /// Adds the chests to those the account already holds here. Chests that were read back from the file are
    /// counted there already, so saving a loaded list again changes nothing.
    /// </summary>
    public void Save(IReadOnlyList<MetaItemData>? items)
    {
        var adapters = Adapters(ReadInfos()).ToList();
        var isChanged = false;
        foreach (var item in items ?? [])
        {
            if (item is SavedLootBoxItemData)
            {
                continue;
            }

            if (item.LootBoxUiData is not { } look)
            {
                GameLogger.Warning($"{Tag}, Save: dropped <{item}>, its chest type has no looks");
                continue;
            }

            var index = adapters.FindIndex(adapter => TypeOf(adapter) == look.LootBoxType);
            if (index < 0)
            {
                adapters.Add(new MetaItemDataAdapter(item.MetaItemType, item.ItemId, 1, WireText.Of(look.LootBoxType)));
            }
            else
            {
                adapters[index] = adapters[index] with { ItemCount = adapters[index].ItemCount + 1 };
            }

            isChanged = true;
        }

        if (isChanged)
        {
            GameLogger.Log($"{Tag}, Save: Uid <{account.Uid}> adapters <{string.Join(' ', adapters)}>");
            WriteAccount([.. adapters]);
        }
    }

    /// <summary>One item per chest type, counting its chests; null when the account holds none here.</summary>
    public IReadOnlyList<MetaItemData>? Load()
    {
        var infos = ReadInfos();
        if (!infos.Any(info => info.Uid == account.Uid))
        {
            return null;
        }

        var adapters = Adapters(infos);
        var items = new List<MetaItemData>();
        var kept = new List<MetaItemDataAdapter>();
        foreach (var adapter in adapters)
        {
            if (looks.GetLootBoxUiData(TypeOf(adapter)) is { } look)
            {
                items.Add(new SavedLootBoxItemData(adapter, look));
                kept.Add(adapter);
            }
            else
            {
                GameLogger.Warning($"{Tag}, Load: dropped <{adapter}>, its chest type has no looks");
            }
        }

        if (kept.Count < adapters.Length)
        {
            WriteAccount([.. kept]);
        }

        GameLogger.Log($"{Tag}, Load: items <{string.Join(' ', items)}>");
        return items;
    }

    /// <summary>Takes one chest of the item's type off the account's record.</summary>
    public void Remove(MetaItemData item)
    {
        var adapters = Adapters(ReadInfos()).ToList();
        var index = adapters.FindLastIndex(adapter => TypeOf(adapter) == item.LootBoxUiData?.LootBoxType);
        if (index >= 0 && adapters[index].ItemCount <= 1)
        {
            adapters.RemoveAt(index);
        }
        else if (index >= 0)
        {
            adapters[index] = adapters[index] with { ItemCount = adapters[index].ItemCount - 1 };
        }

        WriteAccount([.. adapters]);
    }

    private static LootBoxType TypeOf(MetaItemDataAdapter adapter) =>
        WireText.TryParse(adapter.LootBoxUiData ?? adapter.ItemId, out LootBoxType type) ? type : LootBoxType.None;

    private MetaItemDataAdapter[] Adapters(LootBoxInfo[] infos) =>
        Array.Find(infos, info => info.Uid == account.Uid)?.Adapters ?? [];

    private LootBoxInfo[] ReadInfos() => File.Get<LootBoxInfo[]?>(InfoArrayKey, null) ?? [];

    private void WriteAccount(MetaItemDataAdapter[] adapters)
    {
        var infos = ReadInfos().ToList();
        var index = infos.FindIndex(info => info.Uid == account.Uid);
        var record = new LootBoxInfo(account.Uid, adapters);
        if (index >= 0)
        {
            infos[index] = record;
        }
        else
        {
            infos.Add(record);
        }

        Write([.. infos]);
    }

    private void Write(LootBoxInfo[] infos)
    {
        File.Set(InfoArrayKey, infos);
        File.Save();
    }
}
