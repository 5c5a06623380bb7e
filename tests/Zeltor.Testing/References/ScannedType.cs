using System.Collections.Immutable;

namespace Zeltor.Testing.References;

/// <summary>A type of the scanned assembly, the folders of its source files under its project, and what it uses.</summary>
public sealed record ScannedType(string Name, ImmutableArray<string> Folders, ImmutableArray<UsedType> Uses);
