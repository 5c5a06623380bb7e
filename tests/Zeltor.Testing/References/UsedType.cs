using System.Collections.Immutable;

namespace Zeltor.Testing.References;

/// <summary>A type that another uses. Folders are known for the scanned assembly's own types only.</summary>
public sealed record UsedType(string Assembly, string Name, ImmutableArray<string> Folders);
