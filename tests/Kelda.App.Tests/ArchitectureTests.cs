/*
 * Compares the source tree with docs/architecture.md: the table of projects, the list of feature
 * folders, and what the tests of some projects may build on. Root and Table are read once and
 * shared by the tests, and Reachable follows the table's references from one project to all below
 * it. Project files and usings are read as text with the patterns at the end, used references come
 * from the built assemblies, and folder uses come from a Roslyn compilation of each project. The
 * projects must therefore be built before these tests run.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Kelda.App.Tests;

/// <summary>Holds the projects to the table in docs/architecture.md, which lists them from the bottom up.</summary>
public sealed partial class ArchitectureTests
{
    /// <summary>
    /// Must stay above Table: static fields are initialised in the order of the text, and ReadTable
    /// needs Root.
    /// </summary>
    static readonly string Root = FindRoot(AppContext.BaseDirectory);
    /// <summary>
    /// Keeps the order of the document's rows, on which the check for references to earlier rows
    /// rests.
    /// </summary>
    static readonly List<(string Name, string[] References)> Table = ReadTable();

    [Fact]
    public void Each_project_references_what_the_table_says_all_above_it_and_all_used()
    {
        Assert.NotEmpty(Table);
        foreach (var (name, references) in Table)
        {
            // Both sides are sorted, so the order within a project file does not matter, but a
            // missing, extra or repeated reference fails.
            Assert.Equal(references.Order(), ProjectReferences(Path.Combine(Root, "src", name, $"{name}.csproj")).Order());
            // The rows before this one. The first project has none and so may reference nothing,
            // and a cycle is impossible.
            var above = Table.TakeWhile(row => row.Name != name).Select(row => row.Name).ToList();
            Assert.All(references, reference => Assert.Contains(reference, above));

            // The compiler keeps a reference only when the code uses it, and names every project whose types it uses.
            var used = Assembly.Load(AssemblyName(name)).GetReferencedAssemblies().Select(assembly => assembly.Name!).ToList();
            // A reference that the code does not use is missing from the built assembly and fails
            // here.
            Assert.All(references, reference => Assert.Contains(reference, used));
            // Types may also come from a project that is referenced indirectly, so what is used is
            // checked against all that can be reached.
            var reachable = Reachable(name).Select(AssemblyName).ToList();
            Assert.All(used.Where(IsProject), project => Assert.Contains(project, reachable));
        }
    }

    [Fact]
    public void No_file_names_a_namespace_of_a_project_that_its_own_cannot_reach()
    {
        // A lookup and not a dictionary, since several projects may declare the same namespace.
        var owners = Table.SelectMany(row => SourceFiles(row.Name).SelectMany(Namespaces).Distinct().Select(ns => (ns, row.Name)))
            .ToLookup(pair => pair.ns, pair => pair.Name);
        // For each using, takes the innermost enclosing name that some project declares; a static
        // using of a type thus ends at the type's namespace. Names that no project declares, such
        // as System, give null and pass. The rest are wrong only if none of the owners can be
        // reached.
        var wrong = Table.SelectMany(row => SourceFiles(row.Name).SelectMany(file => Usings(file)
                .Select(name => Enclosing(name).FirstOrDefault(owners.Contains))
                .Where(ns => ns is not null && !owners[ns].Any(Reachable(row.Name).Contains))
                .Select(ns => $"{Path.GetRelativePath(Root, file)} uses {ns}")))
            .ToList();
        Assert.Empty(wrong);
    }

    [Fact]
    public void Feature_folders_use_one_another_as_the_document_lists_and_no_other_way()
    {
        var listed = ReadFolderList();
        Assert.NotEmpty(listed);
        // The projects can be compiled in parallel because each gets its own compilation and Table
        // is only read.
        var used = Table.AsParallel().SelectMany(row => FolderUses(row.Name)).ToHashSet();
        // The first check finds uses that the document does not list, the second finds entries
        // that no code bears out any more. Comparing with an empty list makes a failure print the
        // pairs.
        Assert.Equal([], used.Except(listed).Order());
        Assert.Equal([], listed.Except(used).Order());
    }

    /// <summary>
    /// "Project: Folder → Folder" for each folder whose files use a type or member that a file of another folder of their
    /// project declares, whatever namespace either is in; but for the folders whose namespaces the project brings in globally.
    /// </summary>
    static IEnumerable<string> FolderUses(string project)
    {
        var (compilation, global) = Compile(project);
        // Files at the project's root belong to no folder and are skipped, and so is the generated
        // file of global usings, which lies outside the project.
        return compilation.SyntaxTrees.Where(tree => FolderOf(project, tree.FilePath) is not null).SelectMany(tree =>
        {
            var (from, model) = (FolderOf(project, tree.FilePath), compilation.GetSemanticModel(tree));
            // Simple names are the smallest parts, so qualified names and member accesses are
            // looked up piece by piece. A name that does not bind has no symbol and adds nothing.
            return tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>()
                .SelectMany(name => Declarations(model.GetSymbolInfo(name).Symbol))
                .Select(location => FolderOf(project, location.SourceTree!.FilePath))
                .Where(to => to is not null && to != from && !global.Contains(to))
                .Select(to => $"{project}: {from} → {to}");
        }).Distinct();
    }

    /// <summary>The first folder under the project's own, of a file in one; none for a file at its root or outside it.</summary>
    static string? FolderOf(string project, string file) =>
        Path.GetRelativePath(Path.Combine(Root, "src", project), file).Split(Path.DirectorySeparatorChar) is [var folder, _, ..]
            && folder != ".."
            ? folder
            : null;

    /// <summary>Where the source declares a type or a member that a name stands for; nothing for what is local to a file.</summary>
    static IEnumerable<Location> Declarations(ISymbol? symbol) => symbol switch
    {
        IMethodSymbol { ReducedFrom: { } extension } => Declarations(extension),
        IAliasSymbol alias => Declarations(alias.Target),
        INamedTypeSymbol or IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol =>
            symbol.OriginalDefinition.Locations.Where(location => location.IsInSource),
        _ => [],
    };

    /// <summary>
    /// A project's sources, with its generated global usings, bound to the framework and to the assemblies of the projects
    /// that it references; and the folders of the project whose namespaces those usings bring in.
    /// </summary>
    static (CSharpCompilation, HashSet<string> GlobalFolders) Compile(string project)
    {
        // The test's output folder is named after the build configuration, and the project's
        // generated usings are looked up under the same name. If the project was not built in it,
        // reading that file throws.
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var globalUsings = Path.Combine(Root, "artifacts", "obj", project, configuration, $"{project}.GlobalUsings.g.cs");
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        // The path is handed to each tree because FolderUses later tells a declaration's folder
        // from it.
        var trees = SourceFiles(project).Append(globalUsings)
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, file));
        // Leaves out the project itself: its sources are compiled here, and its built assembly
        // beside them would declare each type twice.
        var below = Reachable(project).Where(name => name != project).Select(AssemblyName).ToHashSet();
        // The runtime's list holds the framework and the assemblies that the tests load. Those
        // starting with Kelda are kept only if the project can reach them; the others all pass.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileNameWithoutExtension(path) is var name
                && (!name.StartsWith("Kelda", StringComparison.Ordinal) || below.Contains(name)))
            .Select(path => MetadataReference.CreateFromFile(path));
        var compilation = CSharpCompilation.Create(project, trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true,
                nullableContextOptions: NullableContextOptions.Enable));
        // Takes the first part after the project's name as the folder: Kelda.Engine.Storage in
        // project Kelda.Engine gives Storage. This holds as long as folders and namespaces carry
        // the same names.
        var global = GlobalUsingLine().Matches(File.ReadAllText(globalUsings)).Select(match => match.Groups[1].Value)
            .Where(name => name.StartsWith($"{project}.", StringComparison.Ordinal))
            .Select(name => name[(project.Length + 1)..].Split('.')[0]);
        return (compilation, [.. global]);
    }

    /// <summary>The pairs of the list under "Feature folders", in the form of <see cref="FolderUses"/>.</summary>
    static HashSet<string> ReadFolderList()
    {
        // An item starts with "- " and goes on in lines indented by two spaces.
        var lines = File.ReadLines(Path.Combine(Root, "docs", "architecture.md"))
            .SkipWhile(line => line != "## Feature folders").Skip(1)
            .TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal))
            .Where(line => line.StartsWith("- ", StringComparison.Ordinal) || line.StartsWith("  ", StringComparison.Ordinal));
        // Joining the lines first brings wrapped items back together, so that a split at the
        // opening mark gives one text per item, starting with the project's name.
        var items = string.Join(" ", lines).Split("- `", StringSplitOptions.RemoveEmptyEntries);
        // An item reading Kelda.X`: A → B, C; D → E. gives three entries: A → B, A → C and D → E,
        // each after "Kelda.X: ". The end is trimmed of spaces as well as the full stop, because
        // the join puts a space after it. An item without the colon or an arrow throws.
        return
        [
            .. items.Select(item => item.Split("`:", 2)).SelectMany(item => item[1].TrimEnd(' ', '.').Split(';')
                .Select(entry => entry.Split('→'))
                .SelectMany(entry => entry[1].Split(',').Select(to => $"{item[0]}: {entry[0].Trim()} → {to.Trim()}"))),
        ];
    }

    [Theory]
    [InlineData("Kelda.Engine")]
    [InlineData("Kelda.Foundation")]
    public void The_tests_of_a_project_build_on_the_engine_s_driver_and_nothing_below_the_project(string project)
    {
        var tests = Path.Combine(Root, "tests", $"{project}.Tests", $"{project}.Tests.csproj");
        var allowed = Reachable(project).Append("Kelda.Desktop").Append("Kelda.Driver.Engine");
        // Checks one direction only: a project that is allowed but not used is no error.
        Assert.Equal([], BuildsOn(tests).Except(allowed).Order());
    }

    /// <summary>The projects that a project file's references lead to, also through the shared props of the tests.</summary>
    static HashSet<string> BuildsOn(string project)
    {
        // Holds project names, without the starting one unless something refers back to it.
        var found = new HashSet<string>();
        var next = new Stack<string>([project]);
        while (next.TryPop(out var file))
        {
            var text = File.ReadAllText(file);
            // MSBuild adds the shared props to test projects without any mention in their files,
            // so their text is appended for projects that lie directly under tests.
            if (Path.GetDirectoryName(Path.GetDirectoryName(file)) == Path.Combine(Root, "tests"))
                text += File.ReadAllText(Path.Combine(Root, "tests", "Directory.Build.props"));
            foreach (Match match in ReferencePath().Matches(text))
            {
                // In the props this variable stands for the tests folder, which is one level above
                // a test project: a path that goes on with ../src/ becomes ../../src/ and resolves
                // from the project's own folder.
                var relative = match.Groups[1].Value.Replace("$(MSBuildThisFileDirectory)", "../", StringComparison.Ordinal);
                var path = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, relative));
                // Each project is followed once, so shared references cost nothing and the loop
                // ends.
                if (found.Add(Path.GetFileNameWithoutExtension(path)))
                    next.Push(path);
            }
        }
        return found;
    }

    /// <summary>The project itself and all that its references lead to.</summary>
    static HashSet<string> Reachable(string name)
    {
        var reached = new HashSet<string>();
        var next = new Stack<string>([name]);
        while (next.TryPop(out var project))
        {
            // Add is false for a project already reached, which keeps shared references from being
            // walked twice. Single throws for a name that the table lacks.
            if (reached.Add(project))
                foreach (var reference in Table.Single(row => row.Name == project).References)
                    next.Push(reference);
        }
        return reached;
    }

    /// <summary>
    /// Compares assembly names, as a project may set one that differs from its own.
    /// </summary>
    static bool IsProject(string assembly) => Table.Any(row => AssemblyName(row.Name) == assembly);

    /// <summary>
    /// Falls back to the project's name, which is also MSBuild's default when the file sets no
    /// AssemblyName.
    /// </summary>
    static string AssemblyName(string project) =>
        AssemblyNameLine().Match(File.ReadAllText(Path.Combine(Root, "src", project, $"{project}.csproj"))) is { Success: true } match
            ? match.Groups[1].Value
            : project;

    /// <summary>
    /// The last cell lists references without their prefix: "Engine, Foundation" becomes
    /// Kelda.Engine and Kelda.Foundation. An empty cell gives an empty array.
    /// </summary>
    static List<(string, string[])> ReadTable()
    {
        var rows = File.ReadLines(Path.Combine(Root, "docs", "architecture.md"))
            .Select(line => TableRow().Match(line))
            .Where(match => match.Success);
        return
        [
            .. rows.Select(match => (match.Groups[1].Value, match.Groups[2].Value
                .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(reference => $"Kelda.{reference}").ToArray())),
        ];
    }

    static IEnumerable<string> ProjectReferences(string project) =>
        ProjectReference().Matches(File.ReadAllText(project)).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Skips the build's obj folders, whose generated sources are not part of the project's own
    /// code.
    /// </summary>
    static IEnumerable<string> SourceFiles(string project) =>
        Directory.EnumerateFiles(Path.Combine(Root, "src", project), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));

    static IEnumerable<string> Namespaces(string file) =>
        NamespaceLine().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value);

    static IEnumerable<string> Usings(string file) =>
        UsingLine().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value);

    /// <summary>The name and the namespaces that enclose it, innermost first: a static using names a type.</summary>
    static IEnumerable<string> Enclosing(string name)
    {
        // Cuts at the last dot each time: A.B.C, A.B, A. When no dot is left LastIndexOf gives -1,
        // which ends the loop.
        for (var end = name.Length; end > 0; end = name.LastIndexOf('.', end - 1))
            yield return name[..end];
    }

    /// <summary>
    /// Climbs until a folder holds the solution file. The trailing separator has to go first, or
    /// GetDirectoryName would return the same folder without it and not its parent.
    /// </summary>
    static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Kelda.slnx"))
            ? folder
            : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
                ?? throw new DirectoryNotFoundException("No Kelda.slnx above the tests."));

    /// <summary>
    /// Matches rows whose first cell is a project in backticks, so headings and separator rows drop
    /// out. The greedy middle part skips further columns up to the last cell.
    /// </summary>
    [GeneratedRegex(@"^\| `(Kelda\.\w+)` \|.*\| *([\w, ]*?) *\|$")]
    private static partial Regex TableRow();

    /// <summary>
    /// Takes the folder after the leading dots and slashes as the project's name, while the pattern
    /// below keeps the whole path, which BuildsOn needs to open the file.
    /// </summary>
    [GeneratedRegex(@"<ProjectReference Include=""[./]*(Kelda\.\w+)/")]
    private static partial Regex ProjectReference();

    [GeneratedRegex(@"<ProjectReference Include=""([^""]+)""")]
    private static partial Regex ReferencePath();

    [GeneratedRegex(@"<AssemblyName>([\w.]+)</AssemblyName>")]
    private static partial Regex AssemblyNameLine();

    /// <summary>
    /// Finds file-scoped namespaces only, at the start of a line.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>
    /// Aliases do not match because of their equals sign, nor do using declarations in code, which
    /// are indented.
    /// </summary>
    [GeneratedRegex(@"^using (?:static )?([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    /// <summary>
    /// The generated file writes global:: before its names; it is left out of the group so that
    /// they compare with project names.
    /// </summary>
    [GeneratedRegex(@"^global using (?:static )?(?:global::)?([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex GlobalUsingLine();
}
