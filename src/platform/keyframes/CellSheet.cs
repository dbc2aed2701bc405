using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Ribbonfall.Platform;

/// <summary>An SVG file of cells: every child of its root that has an id is one, in the file's own coordinates.</summary>
sealed class CellSheet
{
    // How far from (0, 0) a cell may draw.
    const int Reach = 2048;
    const string WindowId = "cell-sheet-window";

    readonly XElement source;

    // The whole file becomes definitions, and one <use> shows whichever cell is being recorded.
    CellSheet(XElement root)
    {
        var svg = root.Name.Namespace;
        source = new XElement(root.Name,
            root.Attributes().Where(attribute => attribute.Name.LocalName is not ("width" or "height" or "viewBox")),
            new XAttribute("width", 2 * Reach), new XAttribute("height", 2 * Reach),
            new XElement(svg + "defs", root.Elements()),
            new XElement(svg + "use", new XAttribute("id", WindowId), new XAttribute("x", Reach), new XAttribute("y", Reach)));
    }

    SvgDocument Document => field ??= SvgService.FromSvg(source.ToString(SaveOptions.DisableFormatting))!;

    /// <summary>
    /// A broken file is logged and has no cells. The cells are recorded on a worker, in the file's order: recording one
    /// reads the whole file, and would stall the frame that first shows it.
    /// </summary>
    public static Cell[] Read(string path, byte[] file)
    {
        try
        {
            var root = XElement.Load(new MemoryStream(file));
            var sheet = new CellSheet(root);
            SheetCell[] cells =
            [
                .. from element in root.Elements()
                   let id = element.Attribute("id")?.Value
                   where id is not null
                   select new SheetCell(id, element is { Name.LocalName: "g", HasElements: false } ? null : sheet),
            ];
            Task.Run(() => Array.ForEach(cells, cell => cell.RecordAhead()));
            return cells;
        }
        catch (XmlException failure)
        {
            Log.Error($"Not a cell map: {path}: {failure.Message}");
            return [];
        }
    }

    /// <summary>The drawing of one cell. Its cull rectangle is what it really covers.</summary>
    public SKPicture Record(string id)
    {
        lock (SvgReader.Reading)
        {
            Document.GetElementById<SvgUse>(WindowId).ReferencedElement = new Uri($"#{id}", UriKind.Relative);
            using var drawing = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
            canvas.Translate(-Reach, -Reach);
            drawing.FromSvgDocument(Document)?.Playback(canvas);
            return recorder.EndRecording();
        }
    }
}
