/*
 * Renders art files into one contact sheet from the command line. Each input is expanded to file
 * names, each name is read into pictures, and the pictures go to ContactSheet with the chosen
 * options. Read adds the problems it meets to a shared list instead of stopping, so the sheet is
 * still written from whatever could be read. Any such problem makes the exit code 1.
 */
using System.CommandLine;
using System.Xml;
using Desktop.Raster;
using Engine.Drawing;
using SkiaSharp;

namespace Tools.Sheet;

internal static class Program
{
    private static int Main(string[] args)
    {
        var inputs = new Argument<string[]>("art") { Description = "Files, folders or file.svg#part", Arity = ArgumentArity.OneOrMore };
        var output = new Option<string>("--out", "-o") { Description = "The PNG to write", DefaultValueFactory = _ => "sheet.png" };
        var cell = new Option<int>("--cell") { Description = "The side of a cell in pixels", DefaultValueFactory = _ => 200 };
        var scale = new Option<float?>("--scale") { Description = "One scale for all, with cells to suit; otherwise each fills its cell" };
        var width = new Option<int>("--width") { Description = "The width of the sheet in pixels", DefaultValueFactory = _ => 1600 };
        var back = new Option<string>("--back") { Description = "The background colour", DefaultValueFactory = _ => "#9db8c9" };
        var parts = new Option<bool>("--parts") { Description = "Also show each part by itself" };
        var guides = new Option<bool>("--guides") { Description = "Mark boxes and pivots" };
        var command = new RootCommand("Renders art into one labelled contact sheet.")
        {
            inputs, output, cell, scale, width, back, parts, guides,
        };

        command.SetAction(given =>
        {
            // The palette is looked up beside the program, so the tool can be started from any
            // working directory.
            using var painter = new SvgPainter(Path.Combine(AppContext.BaseDirectory, "palette.svg"));
            var faults = new List<string>();
            // ToList runs the lazy chain while the painter is alive and fills the fault list
            // before it is printed and counted.
            var pictures = given.GetRequiredValue(inputs).SelectMany(Expand)
                .SelectMany(name => Read(name, given.GetValue(parts), painter, faults)).ToList();
            var sheet = new ContactSheet(painter)
            {
                Cell = given.GetValue(cell),
                Scale = given.GetValue(scale),
                Width = given.GetValue(width),
                Background = SKColor.Parse(given.GetValue(back)),
                ShowGuides = given.GetValue(guides),
            };
            sheet.Save(pictures, given.GetRequiredValue(output));
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"{pictures.Count} pictures in {given.GetValue(output)}");
            return faults.Count == 0 ? 0 : 1;
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Folders are searched to any depth and sorted, since enumeration promises no order of its
    /// own. Anything else passes through as it stands, including file.svg#part, which Read takes
    /// apart.
    /// </summary>
    private static IEnumerable<string> Expand(string input) =>
        Directory.Exists(input) ? Directory.EnumerateFiles(input, "*.svg", SearchOption.AllDirectories).Order() : [input];

    private static List<Picture> Read(string name, bool withParts, SvgPainter painter, List<string> faults)
    {
        try
        {
            // Splits at the first # only, so a.svg#arm#2 names the part arm#2.
            var pieces = name.Split('#', 2);
            var file = ArtFile.Read(pieces[0]);
            // An undefined reference counts as a fault, but the picture is still shown. The check
            // covers the whole file even when one part is asked for.
            faults.AddRange(painter.UnknownReferences(file).Select(id => $"{name}: nothing defines #{id}"));
            // A named part comes alone, whatever withParts says. The exception for an unknown part
            // is caught below and becomes a fault like the others.
            if (pieces is [_, var part])
                return file.Parts.ContainsKey(part) ? [new(file, part)] : throw new InvalidDataException("There is no such part.");

            return [new(file, null), .. withParts ? file.Parts.Keys.Select(key => new Picture(file, key)) : []];
        }
        catch (Exception error) when (error is IOException or XmlException or InvalidDataException or FormatException)
        {
            // The kinds of error listed cost only this input, which then adds no pictures; other
            // exceptions leave the method.
            faults.Add($"{name}: {error.Message}");
            return [];
        }
    }
}
