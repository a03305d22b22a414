/*
 * Turns a metadata token into the type definitions it mentions in the same assembly. In chooses by
 * the kind of token and, where there is a signature, passes this object to the decoder, which
 * calls back the Get methods from the inner types outwards. Each callback returns the definitions
 * found in its part, and composite types join the arrays of their parts. Nothing is kept between
 * calls, and the reader must belong to the assembly the tokens come from.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Carvona.Tests.Game;

/// <summary>The types of an assembly that a token or signature of its own names, generic arguments included.</summary>
internal sealed class MetadataTypes(MetadataReader reader) : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
{
    /// <summary>
    /// An initialised empty array, because spreading a default ImmutableArray throws.
    /// </summary>
    private static readonly ImmutableArray<TypeDefinitionHandle> None = [];

    /// <summary>
    /// The result may hold the same type more than once; a caller that needs a set has to remove
    /// duplicates.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> In(EntityHandle handle)
    {
        // A nil handle can still carry a kind such as TypeDefinition, so it must be caught before
        // the switch.
        if (handle.IsNil)
            return None;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return [(TypeDefinitionHandle)handle];
            case HandleKind.TypeSpecification:
                return reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
            // A field or method defined here counts as its declaring type; its own signature is
            // not decoded.
            case HandleKind.FieldDefinition:
                return [reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.MethodDefinition:
                return [reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()];
            case HandleKind.MethodSpecification:
                // A call to Bar.M<Foo>(), with both types defined here, gives Bar from the method
                // and Foo from the type arguments.
                var specification = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                return [.. In(specification.Method), .. specification.DecodeSignature(this, null).SelectMany(type => type)];
            case HandleKind.MemberReference:
                var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                // Field and method signatures have different formats, so the kind must be tested
                // before decoding.
                var signature = member.GetKind() == MemberReferenceKind.Field
                    ? member.DecodeFieldSignature(this, null)
                    : Join(member.DecodeMethodSignature(this, null));
                // The parent may be a generic instantiation: for a member of List<Foo> it gives
                // Foo, though List itself is defined elsewhere.
                return [.. In(member.Parent), .. signature];
            // TypeReference tokens also end here, since they point to types that are not
            // definitions of this assembly.
            default:
                return None;
        }
    }

    private static ImmutableArray<TypeDefinitionHandle> Join(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
        [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(type => type)];

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader _, TypeDefinitionHandle handle, byte kind) =>
        [handle];

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(MetadataReader _, TypeReferenceHandle handle, byte kind) =>
        None;

    /// <summary>
    /// Goes back through In and so uses the reader of this object, not the one passed in.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader _, object? context,
        TypeSpecificationHandle handle, byte kind) => In(handle);

    /// <summary>
    /// For Dictionary&lt;Foo, List&lt;Bar&gt;&gt; the inner list has already become [Bar], so the
    /// result is [Foo, Bar].
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(ImmutableArray<TypeDefinitionHandle> generic,
        ImmutableArray<ImmutableArray<TypeDefinitionHandle>> arguments) => [.. generic, .. arguments.SelectMany(type => type)];

    public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(
        MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) => Join(signature);

    public ImmutableArray<TypeDefinitionHandle> GetModifiedType(ImmutableArray<TypeDefinitionHandle> modifier,
        ImmutableArray<TypeDefinitionHandle> unmodified, bool isRequired) => [.. modifier, .. unmodified];

    /// <summary>
    /// Rank and bounds name no types, so the shape is dropped.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetArrayType(ImmutableArray<TypeDefinitionHandle> element, ArrayShape shape) =>
        element;

    public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> element) => element;
    public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> element) => element;
    public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> element) => element;
    public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> element) => element;
    public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode code) => None;
    /// <summary>
    /// A type parameter names no type by itself; the actual arguments are picked up where the
    /// generic is instantiated. That is why null will do as the context.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? context, int index) => None;
    public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? context, int index) => None;
}
