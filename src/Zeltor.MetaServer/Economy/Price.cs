namespace Zeltor.MetaServer;

/// <summary>A price in Materia, with the Catalyst that pays it instead. A hard price of 0 is no alternative.</summary>
public sealed record Price(int Soft, int Hard)
{
    internal void Validate(ContentCheck check)
    {
        check.Within(Soft, 0, Amounts.MaxGrant, "soft");
        check.Within(Hard, 0, Amounts.MaxGrant, "hard");
    }
}
