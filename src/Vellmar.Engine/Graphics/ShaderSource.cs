/*
 * Joins the version line, the defines, Common.glsl and the named file into one text for the GLSL
 * compiler. The defines precede the files so that #ifdef lines can see them, and Append follows
 * includes recursively. Files are numbered in the order they are first met, and the #line
 * directives carry those numbers into compiler messages.
 */
using System.Text;

namespace Vellmar.Engine;

/// <summary>The text of one stage, with each <c>#include "Name.glsl"</c> replaced, once, by that file.</summary>
sealed class ShaderSource
{
    const string Include = "#include ";

    readonly StringBuilder text = new("#version 330 core\n");
    readonly List<string> files = [];

    public ShaderSource(string name, IEnumerable<string> defines)
    {
        foreach (var define in defines) text.Append($"#define {define}\n");
        Append("Common.glsl");
        Append($"{name}.glsl");
    }

    public string Text => text.ToString();

    /// <summary>The files with the numbers by which the compiler's messages know them.</summary>
    public override string ToString() => string.Join(", ", files.Select((file, number) => $"{number}={file}"));

    static string Read(string file)
    {
        // Dynamic assemblies are left out because GetManifestResourceStream throws for them.
        var stream = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic)
            .Select(assembly => assembly.GetManifestResourceStream(file))
            .FirstOrDefault(found => found is not null);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"No assembly holds the shader {file}."));
        return reader.ReadToEnd();
    }

    void Append(string file)
    {
        if (files.Contains(file)) return;
        var number = files.Count;
        // Noting the file before reading it also ends circular includes.
        files.Add(file);
        text.Append($"#line 1 {number}\n");
        foreach (var (index, line) in Read(file).Split('\n').Index())
        {
            if (!line.StartsWith(Include))
            {
                text.Append(line).Append('\n');
                continue;
            }
            Append(line[Include.Length..].Trim().Trim('"'));
            text.Append($"#line {index + 2} {number}\n");
        }
    }
}
