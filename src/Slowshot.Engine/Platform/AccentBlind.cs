using System;
using System.Globalization;

namespace Slowshot.Engine.Platform;

/// <summary>
/// Text compared while ignoring accents, as a culture's compare with non-spacing marks ignored would, but
/// without culture data: the game ships without it. Combining marks are skipped, and the precomposed Latin
/// letters (U+00C0 to U+024F and U+1E00 to U+1EFF) count as their base letter; case still counts.
/// </summary>
public static class AccentBlind
{
    /// <summary>The precomposed letters, each folded to the letter at the same place in <see cref="Plain"/>.</summary>
    private const string Marked =
        "ÀÁÂÃÄÅÇÈÉÊËÌÍÎÏÑÒÓÔÕÖÙÚÛÜÝàáâãäå"
        + "çèéêëìíîïñòóôõöùúûüýÿĀāĂăĄąĆćĈĉĊ"
        + "ċČčĎďĒēĔĕĖėĘęĚěĜĝĞğĠġĢģĤĥĨĩĪīĬĭĮ"
        + "įİĴĵĶķĹĺĻļĽľŃńŅņŇňŌōŎŏŐőŔŕŖŗŘřŚś"
        + "ŜŝŞşŠšŢţŤťŨũŪūŬŭŮůŰűŲųŴŵŶŷŸŹźŻżŽ"
        + "žƠơƯưǍǎǏǐǑǒǓǔǕǖǗǘǙǚǛǜǞǟǠǡǢǣǦǧǨǩǪ"
        + "ǫǬǭǮǯǰǴǵǸǹǺǻǼǽǾǿȀȁȂȃȄȅȆȇȈȉȊȋȌȍȎȏ"
        + "ȐȑȒȓȔȕȖȗȘșȚțȞȟȦȧȨȩȪȫȬȭȮȯȰȱȲȳḀḁḂḃ"
        + "ḄḅḆḇḈḉḊḋḌḍḎḏḐḑḒḓḔḕḖḗḘḙḚḛḜḝḞḟḠḡḢḣ"
        + "ḤḥḦḧḨḩḪḫḬḭḮḯḰḱḲḳḴḵḶḷḸḹḺḻḼḽḾḿṀṁṂṃ"
        + "ṄṅṆṇṈṉṊṋṌṍṎṏṐṑṒṓṔṕṖṗṘṙṚṛṜṝṞṟṠṡṢṣ"
        + "ṤṥṦṧṨṩṪṫṬṭṮṯṰṱṲṳṴṵṶṷṸṹṺṻṼṽṾṿẀẁẂẃ"
        + "ẄẅẆẇẈẉẊẋẌẍẎẏẐẑẒẓẔẕẖẗẘẙẛẠạẢảẤấẦầẨ"
        + "ẩẪẫẬậẮắẰằẲẳẴẵẶặẸẹẺẻẼẽẾếỀềỂểỄễỆệỈ"
        + "ỉỊịỌọỎỏỐốỒồỔổỖỗỘộỚớỜờỞởỠỡỢợỤụỦủỨ"
        + "ứỪừỬửỮữỰựỲỳỴỵỶỷỸỹ";

    /// <summary>What canonical decomposition leaves of each letter of <see cref="Marked"/> once its marks are dropped.</summary>
    private const string Plain =
        "AAAAAACEEEEIIIINOOOOOUUUUYaaaaaa"
        + "ceeeeiiiinooooouuuuyyAaAaAaCcCcC"
        + "cCcDdEeEeEeEeEeGgGgGgGgHhIiIiIiI"
        + "iIJjKkLlLlLlNnNnNnOoOoOoRrRrRrSs"
        + "SsSsSsTtTtUuUuUuUuUuUuWwYyYZzZzZ"
        + "zOoUuAaIiOoUuUuUuUuUuAaAaÆæGgKkO"
        + "oOoƷʒjGgNnAaÆæØøAaAaEeEeIiIiOoOo"
        + "RrRrUuUuSsTtHhAaEeOoOoOoOoYyAaBb"
        + "BbBbCcDdDdDdDdDdEeEeEeEeEeFfGgHh"
        + "HhHhHhHhIiIiKkKkKkLlLlLlLlMmMmMm"
        + "NnNnNnNnOoOoOoOoPpPpRrRrRrRrSsSs"
        + "SsSsSsTtTtTtTtUuUuUuUuUuVvVvWwWw"
        + "WwWwWwXxXxYyZzZzZzhtwyſAaAaAaAaA"
        + "aAaAaAaAaAaAaAaEeEeEeEeEeEeEeEeI"
        + "iIiOoOoOoOoOoOoOoOoOoOoOoOoUuUuU"
        + "uUuUuUuUuYyYyYyYy";

    private const char FirstMarked = '\u00C0';

    /// <summary>Whether the two texts have the same letters once accents are set aside ("Réunion" and "Reunion").</summary>
    public static bool Same(string a, string b)
    {
        var i = 0;
        var j = 0;
        while (true)
        {
            i = SkipMarks(a, i);
            j = SkipMarks(b, j);
            if (i == a.Length || j == b.Length)
            {
                return i == a.Length && j == b.Length;
            }
            if (Fold(a[i]) != Fold(b[j]))
            {
                return false;
            }
            i++;
            j++;
        }
    }

    /// <summary>The letter without its accent; any other character as it is.</summary>
    public static char Fold(char letter)
    {
        if (letter < FirstMarked)
        {
            return letter;
        }
        var at = Marked.IndexOf(letter, StringComparison.Ordinal);
        return at >= 0 ? Plain[at] : letter;
    }

    private static int SkipMarks(string text, int at)
    {
        while (at < text.Length && CharUnicodeInfo.GetUnicodeCategory(text[at]) == UnicodeCategory.NonSpacingMark)
        {
            at++;
        }
        return at;
    }
}
