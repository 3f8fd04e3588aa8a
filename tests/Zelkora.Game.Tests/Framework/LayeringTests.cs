/*
 * Reads the built game and its debug symbols as metadata, to check where types lie and which other
 * types they name. The tests open a GameAssembly on the file BaseView was loaded from, select
 * types by folder or namespace, and fail with a list of offenders. SourceFiles feeds the folder
 * queries; UsesOf leads through Visit, which hands bases, constraints and instruction operands to
 * Add and decodes signatures with Collector. The handles only have meaning through the open
 * readers, so each query is evaluated before the instance is disposed.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Zelkora.Bake;

namespace Zelkora.Game.Tests;

/// <summary>
/// Holds the framework's reusable parts apart from the features: the bases that views, dialogs, controllers and
/// models derive from, the view manager, and the widgets, controls and lists that screens are built of. Only the
/// shell that starts the game, shows the home screen and queues the shared popups may know the features, and a
/// reusable part may not reach them through it. A feature's type is known by its folder as well as its namespace.
/// </summary>
public sealed class LayeringTests
{
    private static readonly string[] Reusable =
    [
        "Bases",
        "Controls",
        "Graphics",
        "Json",
        "Pools",
        "Scrolling",
        "Views",
        "Widgets",
    ];

    /// <summary>
    /// Each name serves both as a folder under the game's sources and as the last part of a
    /// namespace.
    /// </summary>
    private static readonly string[] Features = ["Quiz", "Rewards", "Battle"];

    // Any type of a feature counts where a reusable part names it, and so does a type of the shell that names a
    // feature's code, such as the home screen's controller. A feature's enums and table rows are data, which the
    // save's typed parts and the tuning table may well know. The services carry the features' requests, and count
    // as a reusable part's own.
    [Fact]
    public void The_framework_s_bases_views_and_widgets_neither_name_a_feature_nor_reach_its_code_through_the_shell()
    {
        using var game = new GameAssembly(typeof(BaseView).Assembly.Location);
        var reusable = game.TypesFrom(Reusable.Select(folder => $"/Framework/{folder}/"));
        // These two guard against an empty selection: if the folder patterns matched nothing, the
        // test would pass without having checked a type.
        Assert.Contains("BaseView", reusable.Select(game.Name));
        Assert.Contains("UIMgr", reusable.Select(game.Name));
        // Either sign is enough, so a feature's type that has only its folder or only its
        // namespace changed is still caught. The namespace must match exactly; types in a deeper
        // one are found by their folder.
        var features = game.TypesFrom(Features.Select(folder => $"/src/Zelkora.Game/{folder}/"))
            .Concat(
                game.Types.Where(type => Features.Any(feature => game.Namespace(type) == $"Zelkora.Game.{feature}"))
            )
            .ToHashSet();
        // Enums and table rows are excused only on the way through the shell. A reusable part that
        // names one directly is still reported, since the query tests direct uses against the full
        // set.
        var code = features.Where(type => !IsData(game.Reflected(type))).ToHashSet();
        var shell = game.TypesFrom(["/src/Zelkora.Game/Framework/"])
            .Except(reusable)
            .Where(type => !IsData(game.Reflected(type)))
            .ToHashSet();

        // A direct use reads "A uses B". For a shell type, beyond holds the first feature type it
        // names, which gives "A uses S, which uses B". Only this one step through the shell is
        // followed, not a chain from one shell type to another.
        var uses =
            from type in reusable
            from used in game.UsesOf(type)
            let beyond = shell.Contains(used) ? game.UsesOf(used).Where(code.Contains).Take(1) : []
            where features.Contains(used) || beyond.Any()
            select $"{game.Name(type)} uses {string.Join(", which uses ", beyond.Prepend(used).Select(game.Name))}";
        // The query is lazy and runs both for Any and for the message, which is built even when
        // the test passes. The cache in UsesOf keeps the second run cheap.
        Assert.True(!uses.Any(), string.Join("\n", uses));
    }

    private static bool IsData(Type type) => type.IsEnum || typeof(IConfig).IsAssignableFrom(type);

    [Fact]
    public void Each_type_is_in_the_namespace_of_its_top_folder()
    {
        using var game = new GameAssembly(typeof(BaseView).Assembly.Location);
        // For a type in Framework/Home the top folder is Framework, so its namespace must be
        // Zelkora.Game.Framework or lie below it; the closing dot keeps a longer name with the
        // same start from matching. A file directly in the source root has an empty folder, which
        // no namespace satisfies, so its type is reported.
        var astray =
            from folders in game.FoldersOfEachType()
            let top = folders.Value.First().Split('/')[0]
            let space = game.Namespace(folders.Key)
            where space != $"Zelkora.Game.{top}" && !space.StartsWith($"Zelkora.Game.{top}.")
            select $"{game.Name(folders.Key)} in {folders.Value.First()} is in {space}";
        Assert.Empty(astray);
    }

    [Fact]
    public void The_reader_finds_a_feature_s_type_wherever_code_names_it()
    {
        // The home screen's controller names features in its fields, signatures and bodies alike.
        using var game = new GameAssembly(typeof(BaseView).Assembly.Location);
        // This checks the reader itself: if it overlooked uses, the layering test would pass for
        // the wrong reason. Single also demands that exactly one type of this name lies in the
        // folder.
        var home = game.TypesFrom(["/Framework/Home/"]).Single(type => game.Name(type) == nameof(MainMgr));
        var used = game.TypesUsedBy(home).Select(game.Namespace).ToHashSet();
        Assert.Contains("Zelkora.Game.Quiz", used);
        Assert.Contains("Zelkora.Game.Rewards", used);
    }

    [Fact]
    public void Each_class_keeps_its_files_in_one_folder()
    {
        using var game = new GameAssembly(typeof(BaseView).Assembly.Location);
        // Folders are collected in a set, so a partial class may have several files as long as
        // they share one folder.
        var spread =
            from folders in game.FoldersOfEachType()
            where folders.Value.Count > 1
            select $"{game.Name(folders.Key)}: {string.Join(", ", folders.Value)}";
        Assert.Empty(spread);
    }

    /// <summary>Reads the built game and its symbols: which type each source folder holds, and what each type uses.</summary>
    private sealed class GameAssembly : IDisposable
    {
        /// <summary>
        /// The kind of debug record that lists the source documents of a type; SourceFiles skips
        /// records of other kinds.
        /// </summary>
        private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

        /// <summary>
        /// Filled by UsesOf, because the layering test asks about the same shell types again and
        /// again.
        /// </summary>
        private readonly Dictionary<TypeDefinitionHandle, HashSet<TypeDefinitionHandle>> uses = [];
        private readonly PEReader pe;
        private readonly MetadataReaderProvider symbols;
        /// <summary>
        /// Both readers look into memory owned by pe and symbols, so neither they nor their handles
        /// can be used after Dispose.
        /// </summary>
        private readonly MetadataReader md;
        private readonly MetadataReader pdb;

        /// <summary>
        /// The symbols must lie beside the assembly as a portable .pdb of the same name; if that
        /// file is missing, opening it throws.
        /// </summary>
        public GameAssembly(string path)
        {
            pe = new PEReader(File.OpenRead(path));
            symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(path, ".pdb")));
            md = pe.GetMetadataReader();
            pdb = symbols.GetMetadataReader();
        }

        public void Dispose()
        {
            pe.Dispose();
            symbols.Dispose();
        }

        public string Name(TypeDefinitionHandle type) => md.GetString(md.GetTypeDefinition(type).Name);

        /// <summary>The top-level types.</summary>
        public IEnumerable<TypeDefinitionHandle> Types =>
            md.TypeDefinitions.Where(type => md.GetTypeDefinition(type).GetDeclaringType().IsNil);

        public string Namespace(TypeDefinitionHandle type)
        {
            // Metadata records no namespace for a nested type, so the loop climbs to the outermost
            // type and reads it there.
            var definition = md.GetTypeDefinition(type);
            while (definition.GetDeclaringType() is { IsNil: false } outer)
                definition = md.GetTypeDefinition(outer);
            return md.GetString(definition.Namespace);
        }

        /// <summary>The top-level types with a source file in one of the folders.</summary>
        public List<TypeDefinitionHandle> TypesFrom(IEnumerable<string> folders)
        {
            // The patterns are tried against each file, so a lazy sequence is turned into a list
            // once. A pattern may match anywhere in the path and therefore takes in subfolders
            // too; Distinct is needed because a type comes up once for each method.
            var wanted = folders.ToList();
            return
            [
                .. SourceFiles().Where(file => wanted.Any(file.Path.Contains)).Select(file => file.Type).Distinct(),
            ];
        }

        /// <summary>The folders, under the game's sources, that hold the code of each top-level type.</summary>
        public Dictionary<TypeDefinitionHandle, SortedSet<string>> FoldersOfEachType()
        {
            var folders = new Dictionary<TypeDefinitionHandle, SortedSet<string>>();
            foreach (var (type, path) in SourceFiles())
            {
                // Code that the compiler's generators write lies elsewhere.
                if (path.Split("/src/Zelkora.Game/") is not [_, var source])
                    continue;
                if (!folders.TryGetValue(type, out var set))
                    folders[type] = set = [];
                // A source of Framework/Home/MainMgr.cs adds Framework/Home. Further methods or
                // files from the same folder leave the set as it is.
                set.Add(Path.GetDirectoryName(source)!);
            }
            return folders;
        }

        /// <summary>Each top-level type with each file that holds a part of it.</summary>
        private IEnumerable<(TypeDefinitionHandle Type, string Path)> SourceFiles()
        {
            // Symbols built on Windows hold backslashes, while the folder patterns are written
            // with forward slashes.
            string PathOf(DocumentHandle document) => pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/');

            foreach (var method in md.MethodDefinitions)
            {
                var document = pdb.GetMethodDebugInformation(method).Document;
                // The document is nil for a method without sequence points, such as an abstract
                // one, and for one that spans several files. Code in a nested type is credited to
                // the outermost type, and a type is returned again for each of its methods, so
                // callers have to remove duplicates.
                if (!document.IsNil)
                    yield return (Outermost(md.GetMethodDefinition(method).GetDeclaringType()), PathOf(document));
            }
            // Types without a body of code, such as interfaces and enums, have their files listed apart.
            foreach (var handle in pdb.CustomDebugInformation)
            {
                var information = pdb.GetCustomDebugInformation(handle);
                // This check has to precede the cast of Parent below, which throws when the parent
                // is not a type definition.
                if (pdb.GetGuid(information.Kind) != TypeDocuments)
                    continue;
                // The value is a run of compressed document numbers with no count in front, so it
                // is read until no bytes remain.
                var blob = pdb.GetBlobReader(information.Value);
                while (blob.RemainingBytes > 0)
                    yield return (
                        Outermost((TypeDefinitionHandle)information.Parent),
                        PathOf(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()))
                    );
            }
        }

        /// <summary>
        /// Turns a metadata handle into a runtime type, so that IsData can ask about inheritance.
        /// The token is valid there only because the file being read is the one this loaded
        /// assembly came from.
        /// </summary>
        public Type Reflected(TypeDefinitionHandle type) =>
            typeof(BaseView).Assembly.ManifestModule.ResolveType(MetadataTokens.GetToken(type));

        /// <summary>
        /// The stored set itself is returned, so callers must not change it.
        /// </summary>
        public HashSet<TypeDefinitionHandle> UsesOf(TypeDefinitionHandle type) =>
            uses.TryGetValue(type, out var used) ? used : uses[type] = TypesUsedBy(type);

        /// <summary>The game's types that a type names in its bases, members, signatures or code, nested types included.</summary>
        public HashSet<TypeDefinitionHandle> TypesUsedBy(TypeDefinitionHandle type)
        {
            // The type usually ends up in its own set, through its own fields and methods. The
            // layering test is not disturbed by that, as a reusable type is neither a feature's
            // nor the shell's.
            var used = new HashSet<TypeDefinitionHandle>();
            Visit(type, used);
            return used;
        }

        private void Visit(TypeDefinitionHandle handle, HashSet<TypeDefinitionHandle> used)
        {
            var type = md.GetTypeDefinition(handle);
            // An interface has no base type; Add ignores the nil handle.
            Add(type.BaseType, used);
            foreach (var implemented in type.GetInterfaceImplementations())
                Add(md.GetInterfaceImplementation(implemented).Interface, used);
            foreach (var parameter in type.GetGenericParameters())
                Constraints(parameter, used);
            // The generic context can be null here and in the other decodings, because Collector
            // answers for type parameters without looking at it.
            foreach (var field in type.GetFields())
                used.UnionWith(md.GetFieldDefinition(field).DecodeSignature(new Collector(), null));
            foreach (var methodHandle in type.GetMethods())
            {
                var method = md.GetMethodDefinition(methodHandle);
                Signature(method.DecodeSignature(new Collector(), null), used);
                foreach (var parameter in method.GetGenericParameters())
                    Constraints(parameter, used);
                // An address of 0 means that there is no body, as in abstract and interface
                // methods.
                if (method.RelativeVirtualAddress != 0)
                    Body(pe.GetMethodBody(method.RelativeVirtualAddress), used);
            }
            // Lambdas, iterators and async methods keep their code in nested types, so without
            // this step much of what a method names would be missed.
            foreach (var nested in type.GetNestedTypes())
                Visit(nested, used);
        }

        /// <summary>
        /// A type named only in a where clause appears in no signature or instruction, so
        /// constraints are read separately.
        /// </summary>
        private void Constraints(GenericParameterHandle parameter, HashSet<TypeDefinitionHandle> used)
        {
            foreach (var constraint in md.GetGenericParameter(parameter).GetConstraints())
                Add(md.GetGenericParameterConstraint(constraint).Type, used);
        }

        private void Body(MethodBodyBlock body, HashSet<TypeDefinitionHandle> used)
        {
            // A method without local variables has no such signature, and decoding a nil handle
            // would fail.
            if (!body.LocalSignature.IsNil)
                foreach (
                    var local in md.GetStandaloneSignature(body.LocalSignature)
                        .DecodeLocalSignature(new Collector(), null)
                )
                    used.UnionWith(local);
            // Only these operands are tokens that can lead to a type. Numbers, branch targets and
            // string literals are passed over, as reading them as entity handles would give
            // nonsense or throw.
            foreach (var instruction in Instruction.Read(body.GetILBytes()!))
                if (
                    instruction.Code.OperandType
                    is OperandType.InlineField
                        or OperandType.InlineMethod
                        or OperandType.InlineTok
                        or OperandType.InlineType
                )
                    Add(MetadataTokens.EntityHandle((int)instruction.Operand), used);
        }

        private void Add(EntityHandle handle, HashSet<TypeDefinitionHandle> used)
        {
            if (handle.IsNil)
                return;
            // Handles of other kinds add nothing. Among them are type references, which point to
            // types outside the game.
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    // Folding a nested type into its outermost one makes the handle comparable
                    // with those from TypesFrom, which are all top-level.
                    used.Add(Outermost((TypeDefinitionHandle)handle));
                    break;
                // Covers constructed types, such as a list or an array of a game type, whose parts
                // are found only by decoding the signature.
                case HandleKind.TypeSpecification:
                    used.UnionWith(
                        md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(new Collector(), null)
                    );
                    break;
                // For a field or method defined in the game, only the declaring type is added
                // here, not the types in its signature.
                case HandleKind.FieldDefinition:
                    used.Add(Outermost(md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()));
                    break;
                case HandleKind.MethodDefinition:
                    used.Add(Outermost(md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()));
                    break;
                case HandleKind.MemberReference:
                    var member = md.GetMemberReference((MemberReferenceHandle)handle);
                    // The parent may be a constructed type, such as a list of a game type, so it
                    // goes through Add again to find the type arguments. A parent from another
                    // assembly adds nothing.
                    Add(member.Parent, used);
                    if (member.GetKind() == MemberReferenceKind.Method)
                        Signature(member.DecodeMethodSignature(new Collector(), null), used);
                    else
                        used.UnionWith(member.DecodeFieldSignature(new Collector(), null));
                    break;
                // For a call such as Json.Read with a type argument, the method leads to its
                // declaring type and each argument is added as well.
                case HandleKind.MethodSpecification:
                    var instantiation = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Add(instantiation.Method, used);
                    foreach (var argument in instantiation.DecodeSignature(new Collector(), null))
                        used.UnionWith(argument);
                    break;
            }
        }

        private static void Signature(
            MethodSignature<ImmutableHashSet<TypeDefinitionHandle>> signature,
            HashSet<TypeDefinitionHandle> used
        )
        {
            used.UnionWith(signature.ReturnType);
            foreach (var parameter in signature.ParameterTypes)
                used.UnionWith(parameter);
        }

        private TypeDefinitionHandle Outermost(TypeDefinitionHandle type)
        {
            // A top-level type has a nil declaring type, so it is returned unchanged.
            while (md.GetTypeDefinition(type).GetDeclaringType() is { IsNil: false } outer)
                type = outer;
            return type;
        }

        /// <summary>Gathers the game's own types that a signature names; the types of other assemblies are left out.</summary>
        private sealed class Collector : ISignatureTypeProvider<ImmutableHashSet<TypeDefinitionHandle>, object?>
        {
            /// <summary>
            /// One empty set can be shared by all the answers below because it is immutable.
            /// </summary>
            private static readonly ImmutableHashSet<TypeDefinitionHandle> None = [];

            public ImmutableHashSet<TypeDefinitionHandle> GetTypeFromDefinition(
                MetadataReader reader,
                TypeDefinitionHandle handle,
                byte rawTypeKind
            ) => [handle];

            public ImmutableHashSet<TypeDefinitionHandle> GetTypeFromReference(
                MetadataReader reader,
                TypeReferenceHandle handle,
                byte rawTypeKind
            ) => None;

            /// <summary>
            /// A specification is itself a signature, so the same collector decodes it and returns
            /// the types inside.
            /// </summary>
            public ImmutableHashSet<TypeDefinitionHandle> GetTypeFromSpecification(
                MetadataReader reader,
                object? genericContext,
                TypeSpecificationHandle handle,
                byte rawTypeKind
            ) => reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

            /// <summary>
            /// The union starts from the generic type and adds each argument: a dictionary from int
            /// to LanguageLibCfg gives just LanguageLibCfg, as the other two contribute nothing.
            /// </summary>
            public ImmutableHashSet<TypeDefinitionHandle> GetGenericInstantiation(
                ImmutableHashSet<TypeDefinitionHandle> genericType,
                ImmutableArray<ImmutableHashSet<TypeDefinitionHandle>> typeArguments
            ) => typeArguments.Aggregate(genericType, (all, argument) => all.Union(argument));

            /// <summary>
            /// An array names what its element names, whatever its shape. The vector, reference,
            /// pointer and pinned forms below follow the same rule.
            /// </summary>
            public ImmutableHashSet<TypeDefinitionHandle> GetArrayType(
                ImmutableHashSet<TypeDefinitionHandle> elementType,
                ArrayShape shape
            ) => elementType;

            public ImmutableHashSet<TypeDefinitionHandle> GetSZArrayType(
                ImmutableHashSet<TypeDefinitionHandle> elementType
            ) => elementType;

            public ImmutableHashSet<TypeDefinitionHandle> GetByReferenceType(
                ImmutableHashSet<TypeDefinitionHandle> elementType
            ) => elementType;

            public ImmutableHashSet<TypeDefinitionHandle> GetPointerType(
                ImmutableHashSet<TypeDefinitionHandle> elementType
            ) => elementType;

            public ImmutableHashSet<TypeDefinitionHandle> GetPinnedType(
                ImmutableHashSet<TypeDefinitionHandle> elementType
            ) => elementType;

            /// <summary>
            /// A modifier, such as the mark on a volatile field, only qualifies the type and is
            /// left out.
            /// </summary>
            public ImmutableHashSet<TypeDefinitionHandle> GetModifiedType(
                ImmutableHashSet<TypeDefinitionHandle> modifier,
                ImmutableHashSet<TypeDefinitionHandle> unmodifiedType,
                bool isRequired
            ) => unmodifiedType;

            /// <summary>
            /// A function pointer names its return type and its parameter types, so both are
            /// gathered.
            /// </summary>
            public ImmutableHashSet<TypeDefinitionHandle> GetFunctionPointerType(
                MethodSignature<ImmutableHashSet<TypeDefinitionHandle>> signature
            ) => signature.ParameterTypes.Aggregate(signature.ReturnType, (all, parameter) => all.Union(parameter));

            /// <summary>
            /// A type parameter names no type by itself; Visit collects its constraints where the
            /// parameter is declared.
            /// </summary>
            public ImmutableHashSet<TypeDefinitionHandle> GetGenericMethodParameter(
                object? genericContext,
                int index
            ) => None;

            public ImmutableHashSet<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) =>
                None;

            public ImmutableHashSet<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;
        }
    }
}
