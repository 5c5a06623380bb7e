namespace Zeltor.Analytics.ClickHouse;

/// <summary>What a match host adds to the rows it relays. A local match has one real player and nothing else.</summary>
public sealed class CHMetaDataDecorator
{
    public CHMetaData Decorate(CHMetaData row) => AddRequiredFields(row);

    public CHMetaData AddRequiredFields(CHMetaData row) => row;

    public void AddFieldsToBattleStart(EventParameters parameters) => parameters.Add("RealPlayers", "1");
}
