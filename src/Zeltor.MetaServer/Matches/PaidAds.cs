namespace Zeltor.MetaServer;

/// <summary>The post-match ads paid on one day in UTC. With no real ads behind them, a day pays only so many.</summary>
internal sealed class PaidAds
{
    public DateOnly Day { get; set; }

    public int Count { get; set; }

    public int On(DateOnly day) => day == Day ? Count : 0;

    public void Add(DateOnly day)
    {
        Count = On(day) + 1;
        Day = day;
    }
}
