using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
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

    private static readonly Dictionary<ushort, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value, code => code.OperandType);

    private readonly PEReader _image;
    private readonly MetadataReader _metadata;
    private readonly MetadataReader _debug;
    private readonly string[] _projectFolders;
    private readonly Dictionary<TypeDefinitionHandle, HashSet<string>> _folders = [];

    private ReferenceScan(PEReader image, MetadataReader debug)
    {
        _image = image;
        _metadata = image.GetMetadataReader();
        _debug = debug;
        AssemblyName = _metadata.GetString(_metadata.GetAssemblyDefinition().Name);
        _projectFolders = [$"src/{AssemblyName}/", $"tests/{AssemblyName}/"];
        ReadFolders();
        Types = [.. ReadTypes()];
    }

    public string AssemblyName { get; }

    /// <summary>The assembly's types written in its source, outermost types only.</summary>
    public ImmutableArray<ScannedType> Types { get; }

    /// <summary>Reads an assembly and the portable debug file that was built beside it.</summary>
    public static ReferenceScan Of(Assembly assembly)
    {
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
                uses[owner] = collector = new UseCollector(this);
            }

            collector.AddType(_metadata.GetTypeDefinition(handle));
        }

        foreach (var (handle, collector) in uses)
        {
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

    private UsedType Describe(EntityHandle handle)
    {
        if (handle.Kind == HandleKind.TypeDefinition)
        {
            var own = Outermost((TypeDefinitionHandle)handle);
            var folders = _folders.GetValueOrDefault(own) ?? [];
            return new UsedType(AssemblyName, NameOf(own), [.. folders.Order(StringComparer.Ordinal)]);
        }

        var reference = _metadata.GetTypeReference((TypeReferenceHandle)handle);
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

    private string Join(StringHandle space, StringHandle name) =>
        space.IsNil || _metadata.GetString(space).Length == 0
            ? _metadata.GetString(name)
            : $"{_metadata.GetString(space)}.{_metadata.GetString(name)}";

    /// <summary>Gathers the types that signatures and bodies name; the decoded shapes themselves are not needed.</summary>
    private sealed class UseCollector(ReferenceScan scan) : ISignatureTypeProvider<byte, object?>
    {
        private MetadataReader Metadata => scan._metadata;

        public HashSet<EntityHandle> Found { get; } = [];

        public void AddType(TypeDefinition type)
        {
            Add(type.BaseType);
            foreach (var implementation in type.GetInterfaceImplementations())
            {
                Add(Metadata.GetInterfaceImplementation(implementation).Interface);
            }

            AddAttributes(type.GetCustomAttributes());
            AddGenericParameters(type.GetGenericParameters());
            foreach (var handle in type.GetFields())
            {
                var field = Metadata.GetFieldDefinition(handle);
                field.DecodeSignature(this, null);
                AddAttributes(field.GetCustomAttributes());
            }

            foreach (var handle in type.GetProperties())
            {
                var property = Metadata.GetPropertyDefinition(handle);
                property.DecodeSignature(this, null);
                AddAttributes(property.GetCustomAttributes());
            }

            foreach (var handle in type.GetEvents())
            {
                Add(Metadata.GetEventDefinition(handle).Type);
            }

            foreach (var handle in type.GetMethods())
            {
                AddMethod(Metadata.GetMethodDefinition(handle));
            }
        }

        private void AddMethod(MethodDefinition method)
        {
            method.DecodeSignature(this, null);
            AddAttributes(method.GetCustomAttributes());
            AddGenericParameters(method.GetGenericParameters());
            foreach (var handle in method.GetParameters())
            {
                AddAttributes(Metadata.GetParameter(handle).GetCustomAttributes());
            }

            if (method.RelativeVirtualAddress != 0)
            {
                AddBody(scan._image.GetMethodBody(method.RelativeVirtualAddress));
            }
        }

        private void AddBody(MethodBodyBlock body)
        {
            if (!body.LocalSignature.IsNil)
            {
                Metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            }

            foreach (var region in body.ExceptionRegions)
            {
                Add(region.CatchType);
            }

            var code = body.GetILReader();
            while (code.RemainingBytes > 0)
            {
                int opcode = code.ReadByte();
                if (opcode == 0xFE)
                {
                    opcode = 0xFE00 | code.ReadByte();
                }

                switch (Operands[(ushort)opcode])
                {
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                        or OperandType.InlineType or OperandType.InlineSig:
                        Add(MetadataTokens.EntityHandle(code.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        var targets = code.ReadInt32();
                        code.Offset += 4 * targets;
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        code.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        code.Offset += 2;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        code.Offset += 8;
                        break;
                    case OperandType.InlineNone:
                        break;
                    default:
                        code.Offset += 4;
                        break;
                }
            }
        }

        private void AddAttributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var handle in attributes)
            {
                Add(Metadata.GetCustomAttribute(handle).Constructor);
            }
        }

        private void AddGenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (var handle in parameters)
            {
                foreach (var constraint in Metadata.GetGenericParameter(handle).GetConstraints())
                {
                    Add(Metadata.GetGenericParameterConstraint(constraint).Type);
                }
            }
        }

        private void Add(EntityHandle handle)
        {
            if (handle.IsNil)
            {
                return;
            }

            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition or HandleKind.TypeReference:
                    Found.Add(handle);
                    break;
                case HandleKind.TypeSpecification:
                    Metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.MemberReference:
                    AddMember(Metadata.GetMemberReference((MemberReferenceHandle)handle));
                    break;
                case HandleKind.MethodDefinition:
                    var method = Metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                    Add(method.GetDeclaringType());
                    method.DecodeSignature(this, null);
                    break;
                case HandleKind.FieldDefinition:
                    var field = Metadata.GetFieldDefinition((FieldDefinitionHandle)handle);
                    Add(field.GetDeclaringType());
                    field.DecodeSignature(this, null);
                    break;
                case HandleKind.MethodSpecification:
                    var specification = Metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Add(specification.Method);
                    specification.DecodeSignature(this, null);
                    break;
                case HandleKind.StandaloneSignature:
                    Metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle).DecodeMethodSignature(this, null);
                    break;
            }
        }

        private void AddMember(MemberReference member)
        {
            Add(member.Parent);
            if (member.GetKind() == MemberReferenceKind.Method)
            {
                member.DecodeMethodSignature(this, null);
            }
            else
            {
                member.DecodeFieldSignature(this, null);
            }
        }

        public byte GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            Found.Add(handle);
            return 0;
        }

        public byte GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            Found.Add(handle);
            return 0;
        }

        public byte GetTypeFromSpecification(
            MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind)
        {
            Add(handle);
            return 0;
        }

        public byte GetModifiedType(byte modifier, byte unmodifiedType, bool isRequired) => 0;

        public byte GetPinnedType(byte elementType) => 0;

        public byte GetArrayType(byte elementType, ArrayShape shape) => 0;

        public byte GetByReferenceType(byte elementType) => 0;

        public byte GetPointerType(byte elementType) => 0;

        public byte GetSZArrayType(byte elementType) => 0;

        public byte GetFunctionPointerType(MethodSignature<byte> signature) => 0;

        public byte GetGenericInstantiation(byte genericType, ImmutableArray<byte> typeArguments) => 0;

        public byte GetGenericMethodParameter(object? genericContext, int index) => 0;

        public byte GetGenericTypeParameter(object? genericContext, int index) => 0;

        public byte GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
    }
}

/// <summary>A type of the scanned assembly, the folders of its source files under its project, and what it uses.</summary>
public sealed record ScannedType(string Name, ImmutableArray<string> Folders, ImmutableArray<UsedType> Uses);

/// <summary>A type that another uses. Folders are known for the scanned assembly's own types only.</summary>
public sealed record UsedType(string Assembly, string Name, ImmutableArray<string> Folders);
