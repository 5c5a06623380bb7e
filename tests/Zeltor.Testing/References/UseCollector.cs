/*
 * Collects the types that a type definition refers to, by reading assembly metadata and the IL of
 * method bodies. AddType walks the declarations and passes the handles it meets to Add, which
 * follows each by its kind down to type definitions and references. Signatures are decoded with
 * the collector itself as provider, so the metadata reader calls back into the public Get methods,
 * and those that receive a type handle feed the same Found set. Nothing here clears that set, so
 * the uses of several types given to one collector run together.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Zeltor.Testing.References;

/// <summary>Gathers the types that signatures and bodies name; the decoded shapes themselves are not needed.</summary>
internal sealed class UseCollector(MetadataReader metadata, PEReader image) : ISignatureTypeProvider<byte, object?>
{
    /// <summary>
    /// Maps each opcode to the kind of operand that follows it. The cast to ushort matters for
    /// two-byte opcodes: ceq is negative as a short, but becomes the key 0xFE01, which is what
    /// AddBody puts together from the bytes FE 01.
    /// </summary>
    private static readonly Dictionary<ushort, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value, code => code.OperandType);

    private MetadataReader Metadata => metadata;

    /// <summary>
    /// Holds type definition and type reference handles only, which mean something only together
    /// with the metadata reader they came from.
    /// </summary>
    public HashSet<EntityHandle> Found { get; } = [];

    /// <summary>
    /// Nested types are not entered, so their uses are found only when they are passed in
    /// themselves. The type can land in its own set, since a call to one of its own methods adds
    /// the declaring type.
    /// </summary>
    public void AddType(TypeDefinition type)
    {
        // Interfaces have a nil base type, which Add ignores.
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
            // The result is dropped: decoding is done for the callbacks, which fill Found. No
            // generic context is needed, because generic parameters decode to 0 without a lookup.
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

        // An address of 0 means that there is no IL to read, as for abstract methods.
        if (method.RelativeVirtualAddress != 0)
        {
            AddBody(image.GetMethodBody(method.RelativeVirtualAddress));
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
            // Only catch regions have a type here; for finally, fault and filter regions the
            // handle is nil and adds nothing.
            Add(region.CatchType);
        }

        var code = body.GetILReader();
        // Each pass must consume exactly one opcode and its whole operand, or the next pass would
        // take operand bytes for an opcode.
        while (code.RemainingBytes > 0)
        {
            int opcode = code.ReadByte();
            // The byte 0xFE announces a two-byte opcode, whose second byte tells which one it is.
            if (opcode == 0xFE)
            {
                opcode = 0xFE00 | code.ReadByte();
            }

            switch (Operands[(ushort)opcode])
            {
                // These operands are four-byte metadata tokens, which Add can follow to types.
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                    or OperandType.InlineType or OperandType.InlineSig:
                    Add(MetadataTokens.EntityHandle(code.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // A switch stores a count and then one four-byte offset per target: with 3
                    // targets, 4 bytes are read and 12 skipped.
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
                    // The remaining kinds take four bytes and name no type: long branch targets,
                    // int and float constants, and string tokens.
                    code.Offset += 4;
                    break;
            }
        }
    }

    private void AddAttributes(CustomAttributeHandleCollection attributes)
    {
        foreach (var handle in attributes)
        {
            // The constructor leads to the attribute's type, as its declaring type or as the
            // parent of a member reference.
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

    /// <summary>
    /// Follows a handle recursively until it reaches types. A call to List&lt;int&gt;.Add, for
    /// example, is a member reference whose parent is a type specification, and decoding that
    /// reports List through GetTypeFromReference. Nil handles and kinds without a case add nothing.
    /// </summary>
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
                var instantiation = Metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                // The generic method gives its declaring type and signature, while the
                // instantiation's own signature holds the type arguments, so both are needed.
                Add(instantiation.Method);
                instantiation.DecodeSignature(this, null);
                break;
            case HandleKind.StandaloneSignature:
                // Only calli brings a standalone signature here, and it describes a method.
                // Signatures of locals have another format and are decoded in AddBody.
                Metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle).DecodeMethodSignature(this, null);
                break;
        }
    }

    private void AddMember(MemberReference member)
    {
        Add(member.Parent);
        // Methods and fields share this table, but their signatures differ, and decoding one as
        // the other throws.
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
        // A specification has a signature of its own, so it goes back through Add to be decoded in
        // turn.
        Add(handle);
        return 0;
    }

    /// <summary>
    /// The reader decodes the inner types before it calls this method or the ones below for
    /// compound types, so they have nothing left to add: for an array of a referenced type,
    /// GetTypeFromReference has already recorded the element.
    /// </summary>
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

    /// <summary>
    /// Signatures write int, string and object as codes without a handle, so these never reach
    /// Found this way.
    /// </summary>
    public byte GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
}
