using System;
using System.Globalization;
using System.IO;
using System.Xml;
using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Core;

/// <summary>Reading XML documents with XPath.</summary>
public static class XmlUtil
{
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        // Data files are plain documents; refusing DTDs keeps entity tricks out.
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>Null for a missing text; malformed text throws an <see cref="XmlException"/> to the caller.</summary>
    public static XmlDocument? Parse(string? text)
    {
        if (text is null)
        {
            return null;
        }
        var document = new XmlDocument { XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), ReaderSettings);
        try
        {
            document.Load(reader);
        }
        catch (ArgumentException problem)
        {
            // The reader reports a few faults of the declaration (its version, say) this way instead.
            throw new XmlException(problem.Message, problem);
        }
        return document;
    }

    /// <summary>The inner text of the first node the XPath selects under <paramref name="node"/>, or null.</summary>
    public static string? NodeText(XmlNode? node, string? path)
    {
        if (node is null || !Util.HasText(path))
        {
            return null;
        }
        return node.SelectSingleNode(path!)?.InnerText;
    }

    /// <summary>The selected node's integer, or 0; a text that is not an integer is also logged.</summary>
    public static int NodeInt(XmlNode? node, string? path)
    {
        var text = NodeText(node, path);
        if (Util.IsInteger(text))
        {
            return int.Parse(text!, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        if (Util.HasText(text))
        {
            EngineContext.Current.Log.Warning("정수가 아닙니다. : " + text);
        }
        return 0;
    }

    public static string? AttributeValue(XmlNode? node, string? name)
    {
        if (node?.Attributes is null || !Util.HasText(name))
        {
            return null;
        }
        return node.Attributes[name!]?.Value;
    }
}
