/*
 * Turns a compiled assembly and its portable debug file into a list of types, each with its source
 * folders and the types it uses, by reading the metadata tables directly. The constructor does all
 * the work in a fixed order: the names, then the folder map that ReadFolders builds from the debug
 * data, then ReadTypes, which gives each outermost type one UseCollector. The folder map also
 * decides which types count at all, so it must be complete before ReadTypes starts. Nested types
 * are folded into their outermost type at every step.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Zeltor.Testing.References;

/// <summary>
/// What each type of a built assembly uses: its base and interfaces, the signatures of its members, its attributes,
/// and every type, method and field that its method bodies name. Each type of the assembly's own also has the
/// folders of its source files, read from the debug file beside it. Nested and compiler-made types (closures,
/// iterators) count as the type that they are written in.
/// </summary>
public sealed class ReferenceScan
{
    // The debug record that lists the files of a type that has no method body to place it.
    private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private readonly PEReader _image;
    private readonly MetadataReader _metadata;
    private readonly MetadataReader _debug;
    private readonly string[] _projectFolders;
    /// <summary>
    /// Keyed by outermost type. A type without an entry has no source in the project and is left
    /// out of Types; an empty folder name means the project's own root.
    /// </summary>
    private readonly Dictionary<TypeDefinitionHandle, HashSet<string>> _folders = [];

    private ReferenceScan(PEReader image, MetadataReader debug)
    {
        _image = image;
        _metadata = image.GetMetadataReader();
        _debug = debug;
        AssemblyName = _metadata.GetString(_metadata.GetAssemblyDefinition().Name);
        // The closing slash keeps a project from matching another whose name merely starts the
        // same.
        _projectFolders = [$"src/{AssemblyName}/", $"tests/{AssemblyName}/"];
        ReadFolders();
        // The spread runs the lazy iterator to its end here, while both readers are still open; Of
        // disposes them as soon as the constructor returns.
        Types = [.. ReadTypes()];
    }

    public string AssemblyName { get; }

    /// <summary>The assembly's types written in its source, outermost types only.</summary>
    public ImmutableArray<ScannedType> Types { get; }

    /// <summary>Reads an assembly and the portable debug file that was built beside it.</summary>
    public static ReferenceScan Of(Assembly assembly)
    {
        // Both files must be on disk under the same name, or opening them throws.
        var path = assembly.Location;
        using var image = new PEReader(File.OpenRead(path));
        using var debugFile = MetadataReaderProvider.FromPortablePdbStream(
            File.OpenRead(Path.ChangeExtension(path, ".pdb")));
        return new ReferenceScan(image, debugFile.GetMetadataReader());
    }

    private void ReadFolders()
    {
        foreach (var handle in _metadata.MethodDefinitions)
        {
            var document = _debug.GetMethodDebugInformation(handle).Document;
            var type = Outermost(_metadata.GetMethodDefinition(handle).GetDeclaringType());
            if (!document.IsNil)
            {
                AddFolder(type, document);
            }
            else
            {
                // Without a single document, a method either has no sequence points, so nothing is
                // added, or has points in several files, each of which then counts.
                foreach (var point in _debug.GetMethodDebugInformation(handle).GetSequencePoints())
                {
                    AddFolder(type, point.Document);
                }
            }
        }

        foreach (var handle in _debug.CustomDebugInformation)
        {
            var record = _debug.GetCustomDebugInformation(handle);
            if (record.Parent.Kind != HandleKind.TypeDefinition || _debug.GetGuid(record.Kind) != TypeDocuments)
            {
                continue;
            }

            // The value is a run of compressed document row numbers without a count, so it is read
            // until no bytes remain.
            var blob = _debug.GetBlobReader(record.Value);
            while (blob.RemainingBytes > 0)
            {
                AddFolder(Outermost((TypeDefinitionHandle)record.Parent),
                    MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
            }
        }
    }

    private void AddFolder(TypeDefinitionHandle type, DocumentHandle document)
    {
        var path = _debug.GetString(_debug.GetDocument(document).Name).Replace('\\', '/');
        // Files generated into the build's own folders belong to no folder of the project.
        var project = _projectFolders.FirstOrDefault(folder => path.Contains(folder, StringComparison.Ordinal));
        if (project is null)
        {
            return;
        }

        // With the project "src/App/", "/work/src/App/UI/Menu/Page.cs" gives the folder "UI/Menu",
        // and "/work/src/App/Program.cs" gives "". The last match counts, in case a parent folder
        // repeats the pattern.
        var relative = path[(path.LastIndexOf(project, StringComparison.Ordinal) + project.Length)..];
        var end = relative.LastIndexOf('/');
        var folder = end < 0 ? "" : relative[..end];
        if (!_folders.TryGetValue(type, out var folders))
        {
            _folders[type] = folders = [];
        }

        folders.Add(folder);
    }

    private IEnumerable<ScannedType> ReadTypes()
    {
        var uses = new Dictionary<TypeDefinitionHandle, UseCollector>();
        foreach (var handle in _metadata.TypeDefinitions)
        {
            var owner = Outermost(handle);
            if (!_folders.ContainsKey(owner))
            {
                continue;
            }

            if (!uses.TryGetValue(owner, out var collector))
            {
                uses[owner] = collector = new UseCollector(_metadata, _image);
            }

            collector.AddType(_metadata.GetTypeDefinition(handle));
        }

        foreach (var (handle, collector) in uses)
        {
            // Describe maps nested types to their outermost one, so duplicates and uses of the
            // type itself can only be dropped after it. A type of the same name in another
            // assembly stays.
            var used = collector.Found
                .Select(Describe)
                .Where(type => type.Name != NameOf(handle) || type.Assembly != AssemblyName)
                .DistinctBy(type => (type.Assembly, type.Name))
                .OrderBy(type => type.Name, StringComparer.Ordinal);
            yield return new ScannedType(NameOf(handle), [.. _folders[handle].Order(StringComparer.Ordinal)], [.. used]);
        }
    }

    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        while (_metadata.GetTypeDefinition(handle).GetDeclaringType() is { IsNil: false } outer)
        {
            handle = outer;
        }

        return handle;
    }

    /// <summary>
    /// Takes only type definitions and type references; a handle of another kind fails the cast
    /// below.
    /// </summary>
    private UsedType Describe(EntityHandle handle)
    {
        if (handle.Kind == HandleKind.TypeDefinition)
        {
            var own = Outermost((TypeDefinitionHandle)handle);
            var folders = _folders.GetValueOrDefault(own) ?? [];
            return new UsedType(AssemblyName, NameOf(own), [.. folders.Order(StringComparer.Ordinal)]);
        }

        var reference = _metadata.GetTypeReference((TypeReferenceHandle)handle);
        // A nested type's reference has its enclosing type as scope, and only the outermost one
        // names the assembly and namespace: List<T>.Enumerator becomes
        // System.Collections.Generic.List`1.
        while (reference.ResolutionScope.Kind == HandleKind.TypeReference)
        {
            reference = _metadata.GetTypeReference((TypeReferenceHandle)reference.ResolutionScope);
        }

        var assembly = reference.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? _metadata.GetString(_metadata.GetAssemblyReference((AssemblyReferenceHandle)reference.ResolutionScope).Name)
            : AssemblyName;
        return new UsedType(assembly, Join(reference.Namespace, reference.Name), []);
    }

    private string NameOf(TypeDefinitionHandle handle)
    {
        var type = _metadata.GetTypeDefinition(handle);
        return Join(type.Namespace, type.Name);
    }

    /// <summary>
    /// A type in the global namespace gets its bare name, without a leading dot.
    /// </summary>
    private string Join(StringHandle space, StringHandle name) =>
        space.IsNil || _metadata.GetString(space).Length == 0
            ? _metadata.GetString(name)
            : $"{_metadata.GetString(space)}.{_metadata.GetString(name)}";
}
