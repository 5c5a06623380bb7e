using System.Text.Json;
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
    /// Puts the given chests in place of those the account held here, one entry per chest type counting the items
    /// of that type. The popup that saves a list hands one item for each chest, so saving a loaded list as the
    /// popup hands it on writes the same record again.
    /// </summary>
    public void Save(IReadOnlyList<MetaItemData>? items)
    {
        if (items is not { Count: > 0 })
        {
            return;
        }

        var record = new LootBoxInfo(account.Uid, Squeeze(items));
        GameLogger.Log(string.Format(
            "{0}, {1}: Uid <{2}> newAllData <{3}>", Tag, nameof(Save), account.Uid, new AllData([record])));
        if (!File.Has(InfoArrayKey))
        {
            Write([record]);
            return;
        }

        var infos = Read().ToList();
        var index = infos.FindIndex(info => info.Uid == account.Uid);
        if (index >= 0)
        {
            GameLogger.Log("LootBoxSaveModule, Save: ReplaceInfo");
            infos[index] = record;
        }
        else
        {
            GameLogger.Log("LootBoxSaveModule, Save: MergeAllData");
            infos.Add(record);
        }

        WriteExisting([.. infos]);
    }

    /// <summary>One item per chest type, counting its chests; null when the account holds none here.</summary>
    public IReadOnlyList<MetaItemData>? Load()
    {
        if (!File.Has(InfoArrayKey))
        {
            return null;
        }

        GameLogger.Log("LootBoxSaveModule, Load: Uid <" + account.Uid + ">");
        var infos = Read();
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
                items.Add(new MetaItemData(
                    new MetaItemDTO { MetaItemType = adapter.MetaItemType, ItemId = adapter.ItemId, Count = adapter.ItemCount },
                    look));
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

        GameLogger.Log("LootBoxSaveModule, Load: items <" + string.Join(' ', items) + ">");
        return items;
    }

    /// <summary>Takes one chest of the item's type off the account's record.</summary>
    public void Remove(MetaItemData item)
    {
        var adapters = Adapters(Read()).ToList();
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

    // One entry per chest type, in the order in which the types first come; each item is one chest, whatever its
    // own count says.
    private static MetaItemDataAdapter[] Squeeze(IReadOnlyList<MetaItemData> items)
    {
        var adapters = new List<MetaItemDataAdapter>();
        foreach (var item in items)
        {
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
        }

        return [.. adapters];
    }

    private MetaItemDataAdapter[] Adapters(LootBoxInfo[] infos) =>
        Array.Find(infos, info => info.Uid == account.Uid)?.Adapters ?? [];

    private LootBoxInfo[] Read()
    {
        var infos = File.Get<LootBoxInfo[]?>(InfoArrayKey, null) ?? [];
        GameLogger.Log("LootBoxSaveModule, Read: receivedData <" + JsonSerializer.Serialize(new AllData(infos)) + ">");
        return infos;
    }

    private void WriteAccount(MetaItemDataAdapter[] adapters)
    {
        var infos = Read().ToList();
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

        WriteExisting([.. infos]);
    }

    private void WriteExisting(LootBoxInfo[] infos)
    {
        GameLogger.Log(
            "LootBoxSaveModule, WriteExisting: savingData <" + JsonSerializer.Serialize(new AllData(infos)) + ">");
        Write(infos);
    }

    private void Write(LootBoxInfo[] infos)
    {
        File.Set(InfoArrayKey, infos);
        File.Save();
    }
}
