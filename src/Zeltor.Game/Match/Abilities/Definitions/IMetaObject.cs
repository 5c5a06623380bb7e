namespace Zeltor.Match.Abilities;

/// <summary>A definition that the meta server can name, as part of an avatar or a booster.</summary>
public interface IMetaObject
{
    /// <summary>Empty for a definition that the meta server never names.</summary>
    string MetaId { get; }
}
