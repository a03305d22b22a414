/*
 * Finds out which folders of an assembly depend on which by reading its metadata and method bodies
 * without loading it for execution. Of opens the file and passes each type definition to Read,
 * which hands what the type names to a User bound to that type and its folder. User resolves this
 * to type definitions through MetadataTypes and records each pair of different folders in the
 * shared dictionary, with the first place found as its example. The reader depends on the open
 * image, so the results are copied to a list before Of returns.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Carvona.Tests.Game;

/// <summary>One folder of Game using another: the first place found where a type of one names a type of the other.</summary>
public sealed record FolderUse(string From, string To, string Example);

/// <summary>
/// Reads which folders of a built assembly use which, from its metadata: base types, interfaces, constraints, fields,
/// signatures, attributes, locals, caught types, and the type, method and field tokens in each method body.
/// </summary>
public sealed class FolderUses
{
    private readonly MetadataReader reader;
    private readonly PEReader image;
    private readonly string prefix;
    private readonly MetadataTypes types;
    /// <summary>
    /// From the pair of using and used folder to the text of the first example. Later finds for the
    /// same pair change nothing.
    /// </summary>
    private readonly Dictionary<(string, string), string> found = [];

    private FolderUses(PEReader image, string prefix)
    {
        this.image = image;
        this.prefix = prefix;
        reader = image.GetMetadataReader();
        types = new MetadataTypes(reader);
    }

    /// <summary>Every pair of different folders under <paramref name="rootNamespace"/> where the first uses the second.</summary>
    public static IReadOnlyList<FolderUse> Of(string assemblyPath, string rootNamespace)
    {
        // The image owns the stream and closes it on leaving the method. The metadata reader works
        // on the image's memory and must not be used after that.
        using var image = new PEReader(File.OpenRead(assemblyPath));
        var uses = new FolderUses(image, rootNamespace + ".");
        // Nested types have their own entries here, so Read need not descend into them.
        foreach (var type in uses.reader.TypeDefinitions)
            uses.Read(type);
        return [.. uses.found.Select(use => new FolderUse(use.Key.Item1, use.Key.Item2, use.Value))];
    }

    /// <summary>The folder of a type: the namespace part after the root, of the outermost declaring type.</summary>
    private string? FolderOf(TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        // Metadata stores an empty namespace for a nested type, so the namespace has to come from
        // the outermost type around it.
        while (type.IsNested)
            type = reader.GetTypeDefinition(type.GetDeclaringType());
        var name = reader.GetString(type.Namespace);
        // The prefix ends in a dot, so a namespace such as Carvona.GameTools does not match
        // Carvona.Game. Carvona.Game.Level.Parts gives Level, and a type in the root namespace
        // itself gives null.
        return name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..].Split('.')[0] : null;
    }

    private string NameOf(TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        var name = reader.GetString(type.Name);
        // Recurses outwards, so a type B nested in A of namespace N becomes N.A.B.
        return type.IsNested ? NameOf(type.GetDeclaringType()) + "." + name : reader.GetString(type.Namespace) + "." + name;
    }

    private void Read(TypeDefinitionHandle handle)
    {
        // Types outside the root namespace, or directly in it, have no folder and are not examined
        // as users.
        if (FolderOf(handle) is not { } folder)
            return;
        var type = reader.GetTypeDefinition(handle);
        var user = new User(this, folder, NameOf(handle));
        // The base is a nil handle for interfaces, so nil handles reach MetadataTypes.In as well.
        user.Note(type.BaseType, "as its base");
        foreach (var implemented in type.GetInterfaceImplementations())
            user.Note(reader.GetInterfaceImplementation(implemented).Interface, "as an interface");
        user.NoteConstraints(type.GetGenericParameters());
        user.NoteAttributes(type.GetCustomAttributes());
        foreach (var fieldHandle in type.GetFields())
        {
            var field = reader.GetFieldDefinition(fieldHandle);
            var at = "in field " + reader.GetString(field.Name);
            // Signatures are decoded with MetadataTypes as the provider, which turns each type
            // into the list of definitions it names. One field type can name several, as a generic
            // type with its arguments does.
            user.Note(field.DecodeSignature(types, default), at);
            user.NoteAttributes(field.GetCustomAttributes(), at);
        }
        foreach (var propertyHandle in type.GetProperties())
        {
            var property = reader.GetPropertyDefinition(propertyHandle);
            var at = "in property " + reader.GetString(property.Name);
            user.Note(property.DecodeSignature(types, default), at);
            user.NoteAttributes(property.GetCustomAttributes(), at);
        }
        foreach (var eventHandle in type.GetEvents())
        {
            var declared = reader.GetEventDefinition(eventHandle);
            user.Note(declared.Type, "in event " + reader.GetString(declared.Name));
        }
        foreach (var methodHandle in type.GetMethods())
            ReadMethod(user, reader.GetMethodDefinition(methodHandle));
    }

    private void ReadMethod(User user, MethodDefinition method)
    {
        var at = "in method " + reader.GetString(method.Name);
        user.Note(method.DecodeSignature(types, default), at);
        user.NoteConstraints(method.GetGenericParameters(), at);
        user.NoteAttributes(method.GetCustomAttributes(), at);
        foreach (var parameter in method.GetParameters())
            user.NoteAttributes(reader.GetParameter(parameter).GetCustomAttributes(), at);
        // A method without a body, such as an abstract one, has the address zero, and there is
        // nothing more to read.
        if (method.RelativeVirtualAddress == 0)
            return;
        var body = image.GetMethodBody(method.RelativeVirtualAddress);
        // A body without locals has no local signature, and asking the reader for a nil one would
        // fail.
        if (!body.LocalSignature.IsNil)
            foreach (var local in reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(types, default))
                user.Note(local, at + " (a local)");
        // Finally blocks are regions too, and their catch type is nil.
        foreach (var region in body.ExceptionRegions)
            user.Note(region.CatchType, at + " (a catch)");
        // Covers what the instructions themselves refer to, such as a static call to another
        // folder that shows in no signature or local.
        foreach (var token in BodyTokens.Of(body))
            user.Note(token, at);
    }

    /// <summary>One type of a folder, noting each type of another folder that it names.</summary>
    private sealed class User(FolderUses uses, string folder, string name)
    {
        /// <summary>
        /// Resolves a handle of whatever kind to type definitions first. The other overloads also
        /// end in the one below, where finds are recorded.
        /// </summary>
        public void Note(EntityHandle handle, string at = "") => Note(uses.types.In(handle), at);

        /// <summary>
        /// Drops types without a folder and uses within the user's own folder, as neither is a
        /// dependency between folders. TrimEnd removes the space left when no place was given.
        /// </summary>
        public void Note(ImmutableArray<TypeDefinitionHandle> used, string at)
        {
            foreach (var type in used)
                if (uses.FolderOf(type) is { } other && other != folder)
                    uses.found.TryAdd((folder, other), $"{name} uses {uses.NameOf(type)} {at}".TrimEnd());
        }

        public void Note(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature, string at)
        {
            Note(signature.ReturnType, at);
            foreach (var parameter in signature.ParameterTypes)
                Note(parameter, at);
        }

        public void NoteConstraints(GenericParameterHandleCollection parameters, string at = "")
        {
            // A constraint can name a type that appears nowhere else in the signature, so each
            // type parameter is searched for its own.
            foreach (var parameter in parameters)
                foreach (var constraint in uses.reader.GetGenericParameter(parameter).GetConstraints())
                    Note(uses.reader.GetGenericParameterConstraint(constraint).Type, at + " (a constraint)");
        }

        public void NoteAttributes(CustomAttributeHandleCollection attributes, string at = "")
        {
            // An attribute refers to its type only through the constructor it calls, so the
            // constructor's handle is what gets resolved.
            foreach (var attribute in attributes)
                Note(uses.reader.GetCustomAttribute(attribute).Constructor, at + " (an attribute)");
        }
    }
}
