using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Tidelink.Tests;

/// <summary>A use of a type, where the compiler put it.</summary>
public sealed record TypeUse(string File, int Line, string Type);

/// <summary>
/// A compiled assembly read back with its debug symbols: the source file of every type it declares, and every type
/// that its code uses, each use with its file and line. Names are the compiler's own resolutions, so two types of the
/// same name are never confused, and a member's name is never taken for a type.
/// </summary>
public sealed class CodeMap
{
    /// <summary>Marks the types that a compiler puts beside those it was given; their documents say where they came from.</summary>
    static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    static readonly Dictionary<ushort, OperandType> Operands = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => (ushort)code.Value, code => code.OperandType);

    readonly string sourceFolder;
    readonly Dictionary<string, string[]> lines = [];
    readonly Dictionary<TypeDefinitionHandle, string> names = [];
    readonly Dictionary<string, List<string>> files = [];
    readonly HashSet<TypeUse> uses = [];
    readonly Dictionary<TypeDefinitionHandle, List<MethodDefinitionHandle>> methodsOf = [];
    readonly Dictionary<MethodDefinitionHandle, Step> steps = [];
    readonly MetadataReader code;
    readonly MetadataReader symbols;
    readonly TypesIn typesIn = new();

    CodeMap(string assemblyFile, string sourceFolder)
    {
        this.sourceFolder = sourceFolder;
        // Read whole into memory that the readers keep, as they are asked again long after this.
        var image = new PEReader(ImmutableCollectionsMarshal.AsImmutableArray(File.ReadAllBytes(assemblyFile)));
        var debug = MetadataReaderProvider.FromPortablePdbImage(ImmutableCollectionsMarshal.AsImmutableArray(File.ReadAllBytes(Path.ChangeExtension(assemblyFile, ".pdb"))));
        (code, symbols) = (image.GetMetadataReader(), debug.GetMetadataReader());
        foreach (var type in code.TypeDefinitions)
            names[type] = NameOf(type);
        foreach (var type in code.TypeDefinitions)
            Read(type, image);
        foreach (var (type, owner) in NestedWithoutFiles())
            files[names[type]] = files[names[owner]];
    }

    /// <summary>Reads an assembly beside its symbols; its documents are named from the folder of its sources.</summary>
    public static CodeMap Of(Assembly assembly, string sourceFolder) => new(assembly.Location, sourceFolder);

    /// <summary>Every type with a source of its own, by its full name ("Space.Outer+Inner"), with its files relative to the sources.</summary>
    public IReadOnlyDictionary<string, List<string>> Files => files;

    /// <summary>Every use once.</summary>
    public IReadOnlyCollection<TypeUse> Uses => uses;

    /// <summary>The files that declare a type, or none for one that the compiler made.</summary>
    public IReadOnlyList<string> FilesOf(Type type) => files.GetValueOrDefault(type.FullName ?? type.Name) ?? [];

    void Read(TypeDefinitionHandle handle, PEReader image)
    {
        var type = code.GetTypeDefinition(handle);
        var declaredIn = new List<string>();
        var methods = methodsOf[handle] = [];
        foreach (var methodHandle in type.GetMethods())
        {
            var method = code.GetMethodDefinition(methodHandle);
            var points = symbols.GetMethodDebugInformation(methodHandle).GetSequencePoints().Where(point => !point.IsHidden).ToList();
            foreach (string file in points.Select(point => FileOf(point.Document)).OfType<string>())
            {
                if (!declaredIn.Contains(file))
                    declaredIn.Add(file);
            }
            methods.Add(methodHandle);
            var body = method.RelativeVirtualAddress == 0 ? null : image.GetMethodBody(method.RelativeVirtualAddress);
            var inCode = body == null ? [] : Instructions(methodHandle, body, points);
            if (points.Count == 0 || FileOf(points[0].Document) is not { } first)
                continue;
            // A signature stands just above the body, and the locals inside it.
            var signature = method.DecodeSignature(typesIn, null);
            int start = points[0].StartLine, end = points.Max(point => point.EndLine);
            Declares(first, Math.Max(1, start - 3), end, signature.ParameterTypes.Append(signature.ReturnType).SelectMany(each => each));
            if (body is { LocalSignature.IsNil: false })
            {
                var locals = code.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(typesIn, null);
                Declares(first, start, end, locals.SelectMany(each => each).Where(used => !inCode.Contains(used)));
            }
        }
        foreach (var custom in symbols.GetCustomDebugInformation(handle))
        {
            var information = symbols.GetCustomDebugInformation(custom);
            if (symbols.GetGuid(information.Kind) != TypeDocuments)
                continue;
            var blob = symbols.GetBlobReader(information.Value);
            while (blob.RemainingBytes > 0)
            {
                if (FileOf(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())) is { } file && !declaredIn.Contains(file))
                    declaredIn.Add(file);
            }
        }
        if (declaredIn.Count == 0)
            return;
        files[names[handle]] = declaredIn;

        // What the declarations name: the base, the interfaces, the fields and the properties.
        var declared = new List<TypeDefinitionHandle>();
        if (!type.BaseType.IsNil)
            declared.AddRange(TypesOf(type.BaseType));
        foreach (var implemented in type.GetInterfaceImplementations())
            declared.AddRange(TypesOf(code.GetInterfaceImplementation(implemented).Interface));
        foreach (var field in type.GetFields())
            declared.AddRange(code.GetFieldDefinition(field).DecodeSignature(typesIn, null));
        foreach (var property in type.GetProperties())
            declared.AddRange(code.GetPropertyDefinition(property).DecodeSignature(typesIn, null).ReturnType);
        foreach (var used in declared.Distinct())
        {
            string name = code.GetString(code.GetTypeDefinition(used).Name).Split('`')[0];
            string file = declaredIn.FirstOrDefault(file => LinesOf(file).Any(line => Names(line, name)), declaredIn[0]);
            Declares(file, 1, int.MaxValue, [used]);
        }
    }

    /// <summary>Records the uses in a method's code and what it runs, and gives the types it used.</summary>
    HashSet<TypeDefinitionHandle> Instructions(MethodDefinitionHandle method, MethodBodyBlock body, List<SequencePoint> points)
    {
        var used = new HashSet<TypeDefinitionHandle>();
        var step = steps[method] = new();
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            int offset = il.Offset;
            ushort opcode = il.ReadByte();
            if (opcode == 0xFE)
                opcode = (ushort)(0xFE00 | il.ReadByte());
            switch (Operands[opcode])
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    var token = MetadataTokens.EntityHandle(il.ReadInt32());
                    var types = TypesOf(token).ToList();
                    used.UnionWith(types);
                    step.Note(opcode, Operands[opcode], MethodsOf(token), OwnerOf(token), IsOfAnInstance(token));
                    if (points.Count > 0 && points.LastOrDefault(point => point.Offset <= offset, points[0]) is var at && FileOf(at.Document) is { } file)
                        Use(file, at.StartLine, types);
                    break;
                case OperandType.InlineSwitch:
                    // The count is read before the offset is taken, so that its own four bytes are passed as well.
                    int targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case var operand:
                    il.Offset += operand switch
                    {
                        OperandType.InlineNone => 0,
                        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                        OperandType.InlineVar => 2,
                        OperandType.InlineI8 or OperandType.InlineR => 8,
                        _ => 4,
                    };
                    break;
            }
        }
        return used;
    }

    /// <summary>
    /// The types whose instances' members are read or run when <paramref name="start"/> runs: it follows every method
    /// called, and every method of each object made, as whoever holds the object may call any of them; a type's static
    /// set-up runs when the type is first used. Methods in <paramref name="stops"/> (other scenes) are never followed.
    /// </summary>
    public HashSet<string> ReadFrom(MethodBase start, IEnumerable<MethodBase> stops)
    {
        var stopped = stops.Select(HandleOf).ToHashSet();
        var reached = new HashSet<MethodDefinitionHandle>();
        var ready = new HashSet<TypeDefinitionHandle>();
        var made = new HashSet<TypeDefinitionHandle>();
        var read = new HashSet<TypeDefinitionHandle>();
        var pending = new Stack<MethodDefinitionHandle>();
        void Run(MethodDefinitionHandle method)
        {
            if (!stopped.Contains(method) && !IsSerializer(code.GetMethodDefinition(method).GetDeclaringType()) && reached.Add(method))
                pending.Push(method);
        }
        void Ready(TypeDefinitionHandle type)
        {
            if (ready.Add(type))
                methodsOf[type].Where(method => code.GetString(code.GetMethodDefinition(method).Name) == ".cctor").ToList().ForEach(Run);
        }
        void Make(TypeDefinitionHandle type)
        {
            for (var each = type; !each.IsNil && made.Add(each); each = BaseOf(each))
            {
                Ready(each);
                methodsOf[each].ForEach(Run);
            }
        }
        // A builder shared by several scenes is told apart by its type arguments, which it makes.
        stopped.Remove(HandleOf(start));
        Run(HandleOf(start));
        foreach (var argument in start.IsGenericMethod ? start.GetGenericArguments() : [])
        {
            if (names.FirstOrDefault(type => type.Value == argument.FullName).Key is { IsNil: false } argumentType)
                Make(argumentType);
        }
        while (pending.TryPop(out var method))
        {
            var owner = code.GetMethodDefinition(method).GetDeclaringType();
            Ready(owner);
            if (!steps.TryGetValue(method, out var step))
                continue;
            step.Calls.ForEach(Run);
            step.Made.ForEach(Make);
            step.Touched.ForEach(Ready);
            // A record's own code, and the lambdas inside it, are not its readers.
            read.UnionWith(step.Read.Where(type => Outermost(type) != Outermost(owner)));
        }
        return [.. read.Select(type => names[type])];
    }

    /// <summary>A record's form writes and reads every record it knows, for whichever scene saves; it is not what a scene reads.</summary>
    bool IsSerializer(TypeDefinitionHandle type) => code.GetTypeDefinition(Outermost(type)).BaseType is { Kind: HandleKind.TypeReference } parent
        && code.GetString(code.GetTypeReference((TypeReferenceHandle)parent).Name) == "JsonSerializerContext";

    /// <summary>Whether a token names an instance's field or method, rather than a static one.</summary>
    bool IsOfAnInstance(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.FieldDefinition => !code.GetFieldDefinition((FieldDefinitionHandle)handle).Attributes.HasFlag(FieldAttributes.Static),
        HandleKind.MethodDefinition => !code.GetMethodDefinition((MethodDefinitionHandle)handle).Attributes.HasFlag(MethodAttributes.Static),
        HandleKind.MethodSpecification => IsOfAnInstance(code.GetMethodSpecification((MethodSpecificationHandle)handle).Method),
        HandleKind.MemberReference => code.GetMemberReference((MemberReferenceHandle)handle).GetKind() switch
        {
            MemberReferenceKind.Method => code.GetMemberReference((MemberReferenceHandle)handle).DecodeMethodSignature(typesIn, null).Header.IsInstance,
            // A field of a generic type made concrete; the records that this is asked about are not generic.
            _ => true,
        },
        _ => false,
    };

    TypeDefinitionHandle Outermost(TypeDefinitionHandle type)
    {
        while (code.GetTypeDefinition(type).GetDeclaringType() is { IsNil: false } outer)
            type = outer;
        return type;
    }

    static MethodDefinitionHandle HandleOf(MethodBase method) => MetadataTokens.MethodDefinitionHandle(method.MetadataToken);

    TypeDefinitionHandle BaseOf(TypeDefinitionHandle type) =>
        code.GetTypeDefinition(type).BaseType is { IsNil: false } parent && TypesOf(parent).FirstOrDefault() is var first
            && parent.Kind != HandleKind.TypeReference ? first : default;

    /// <summary>The methods of this assembly that a token may run: for a member of a generic type, each of that name.</summary>
    List<MethodDefinitionHandle> MethodsOf(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                return [(MethodDefinitionHandle)handle];
            case HandleKind.MethodSpecification:
                return MethodsOf(code.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
            case HandleKind.MemberReference:
                var member = code.GetMemberReference((MemberReferenceHandle)handle);
                if (member.GetKind() != MemberReferenceKind.Method || member.Parent.Kind == HandleKind.TypeReference
                    || TypesOf(member.Parent).FirstOrDefault() is var owner && owner.IsNil)
                    return [];
                string name = code.GetString(member.Name);
                return [.. methodsOf.GetValueOrDefault(owner, []).Where(method => code.GetString(code.GetMethodDefinition(method).Name) == name)];
            default:
                return [];
        }
    }

    /// <summary>The type of this assembly whose member a token names.</summary>
    TypeDefinitionHandle OwnerOf(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.FieldDefinition => code.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType(),
        HandleKind.MethodDefinition => code.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType(),
        HandleKind.MethodSpecification => OwnerOf(code.GetMethodSpecification((MethodSpecificationHandle)handle).Method),
        HandleKind.MemberReference when code.GetMemberReference((MemberReferenceHandle)handle).Parent is { Kind: not HandleKind.TypeReference } parent =>
            TypesOf(parent).FirstOrDefault(),
        _ => default,
    };

    /// <summary>What one method runs, makes and reads.</summary>
    sealed class Step
    {
        public readonly List<MethodDefinitionHandle> Calls = [];
        public readonly List<TypeDefinitionHandle> Made = [];
        public readonly List<TypeDefinitionHandle> Touched = [];
        public readonly List<TypeDefinitionHandle> Read = [];

        public void Note(ushort opcode, OperandType operand, List<MethodDefinitionHandle> methods, TypeDefinitionHandle owner, bool ofAnInstance)
        {
            if (owner.IsNil)
                return;
            if (opcode == OpCodes.Newobj.Value)
                Made.Add(owner);
            else if (operand is OperandType.InlineField or OperandType.InlineMethod)
            {
                Touched.Add(owner);
                if (ofAnInstance)
                    Read.Add(owner);
            }
            Calls.AddRange(methods);
        }
    }

    /// <summary>The types of this assembly that a token names, with those of its generic arguments.</summary>
    IEnumerable<TypeDefinitionHandle> TypesOf(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.TypeDefinition => [(TypeDefinitionHandle)handle],
        HandleKind.TypeSpecification => code.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(typesIn, null),
        HandleKind.FieldDefinition => [code.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.MethodDefinition => [code.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.MemberReference => TypesOf(code.GetMemberReference((MemberReferenceHandle)handle).Parent),
        HandleKind.MethodSpecification => code.GetMethodSpecification((MethodSpecificationHandle)handle) is var generic
            ? TypesOf(generic.Method).Concat(generic.DecodeSignature(typesIn, null).SelectMany(each => each)) : [],
        _ => [],
    };

    void Use(string file, int line, IEnumerable<TypeDefinitionHandle> types)
    {
        foreach (var type in types.Distinct())
            uses.Add(new(file, line, names[type]));
    }

    /// <summary>
    /// The uses in a declaration. Symbols place only code, so each is put at the first line between
    /// <paramref name="from"/> and <paramref name="to"/> that names the type; the type itself is still the compiler's.
    /// </summary>
    void Declares(string file, int from, int to, IEnumerable<TypeDefinitionHandle> types)
    {
        var text = LinesOf(file);
        foreach (var type in types.Distinct())
        {
            string name = code.GetString(code.GetTypeDefinition(type).Name).Split('`')[0];
            int line = Enumerable.Range(from, Math.Min(to, text.Length) - from + 1).FirstOrDefault(line => Names(text[line - 1], name), from);
            uses.Add(new(file, line, names[type]));
        }
    }

    static bool Names(string text, string name)
    {
        for (int at = text.IndexOf(name, StringComparison.Ordinal); at >= 0; at = text.IndexOf(name, at + 1, StringComparison.Ordinal))
        {
            bool starts = at == 0 || !IsWordPart(text[at - 1]), ends = at + name.Length == text.Length || !IsWordPart(text[at + name.Length]);
            if (starts && ends)
                return true;
        }
        return false;
    }

    static bool IsWordPart(char c) => char.IsLetterOrDigit(c) || c == '_';

    string[] LinesOf(string file)
    {
        if (!lines.TryGetValue(file, out var text))
            lines[file] = text = File.ReadAllLines(Path.Combine(sourceFolder, file));
        return text;
    }

    /// <summary>A document's path inside the sources, or null for what the build generated.</summary>
    string? FileOf(DocumentHandle handle)
    {
        if (handle.IsNil)
            return null;
        string path = symbols.GetString(symbols.GetDocument(handle).Name).Replace('\\', '/');
        string marker = "/" + Path.GetFileName(sourceFolder) + "/";
        int start = path.LastIndexOf(marker, StringComparison.Ordinal);
        return start < 0 || path.Contains("/obj/") ? null : path[(start + marker.Length)..];
    }

    IEnumerable<(TypeDefinitionHandle Type, TypeDefinitionHandle Owner)> NestedWithoutFiles()
    {
        foreach (var type in code.TypeDefinitions)
        {
            var owner = type;
            while (!files.ContainsKey(names[owner]) && code.GetTypeDefinition(owner).GetDeclaringType() is { IsNil: false } outer)
                owner = outer;
            if (owner != type && files.ContainsKey(names[owner]) && !files.ContainsKey(names[type]))
                yield return (type, owner);
        }
    }

    string NameOf(TypeDefinitionHandle handle)
    {
        var type = code.GetTypeDefinition(handle);
        string name = code.GetString(type.Name);
        var outer = type.GetDeclaringType();
        if (!outer.IsNil)
            return NameOf(outer) + "+" + name;
        string space = code.GetString(type.Namespace);
        return space.Length == 0 ? name : $"{space}.{name}";
    }

    /// <summary>Collects the types of this assembly that a signature names.</summary>
    sealed class TypesIn : ISignatureTypeProvider<IEnumerable<TypeDefinitionHandle>, object?>
    {
        public IEnumerable<TypeDefinitionHandle> GetArrayType(IEnumerable<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;
        public IEnumerable<TypeDefinitionHandle> GetByReferenceType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;
        public IEnumerable<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<IEnumerable<TypeDefinitionHandle>> signature) =>
            signature.ParameterTypes.SelectMany(each => each).Concat(signature.ReturnType);
        public IEnumerable<TypeDefinitionHandle> GetGenericInstantiation(IEnumerable<TypeDefinitionHandle> genericType, ImmutableArray<IEnumerable<TypeDefinitionHandle>> typeArguments) =>
            genericType.Concat(typeArguments.SelectMany(each => each));
        public IEnumerable<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => [];
        public IEnumerable<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => [];
        public IEnumerable<TypeDefinitionHandle> GetModifiedType(IEnumerable<TypeDefinitionHandle> modifier, IEnumerable<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;
        public IEnumerable<TypeDefinitionHandle> GetPinnedType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;
        public IEnumerable<TypeDefinitionHandle> GetPointerType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;
        public IEnumerable<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];
        public IEnumerable<TypeDefinitionHandle> GetSZArrayType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;
        public IEnumerable<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];
        public IEnumerable<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => [];
        public IEnumerable<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);
    }
}
