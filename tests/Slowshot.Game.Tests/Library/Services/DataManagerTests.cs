/*
 * Covers the DataManager helpers that need no server: parsing lists, dates and enumeration names,
 * cutting file names from addresses, making folders, checking image signatures, reading packaged
 * texts and darkening colours. Most tests are tables of inputs with the expected result or
 * exception. Those that touch shared state use the host's data folder and log lines or the
 * context's registered texts.
 */
using System;
using System.IO;
using Slowshot.Engine.Rendering;
using Slowshot.Game.Library.Services;
using Xunit;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class DataManagerTests : GameTest
{
    /// <summary>
    /// The values are picked for the fallback test. Enumeration values sort by their unsigned size,
    /// so Pistol at -1 comes last and Rifle at 0 first, which makes Rifle the answer for unknown
    /// text. SNIPER is in capitals to prove that case is ignored.
    /// </summary>
    public enum Weapon
    {
        Pistol = -1,
        Rifle = 0,
        SNIPER = 5,
    }

    /// <summary>
    /// A wholly empty text gives an empty list, whereas an empty piece between two commas is an
    /// error in the next test.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("3,0,12", new[] { 3, 0, 12 })]
    [InlineData("-4", new[] { -4 })]
    public void Integer_lists_read_in_order(string text, int[] expected) =>
        Assert.Equal(expected, DataManager.StringToIntList(text));

    /// <summary>
    /// Pieces are not trimmed: the space in "1, 2" is refused just like a missing number or a
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("1,,2")]
    [InlineData("1, 2")]
    [InlineData("x")]
    public void A_bad_piece_of_an_integer_list_is_a_format_error(string text) =>
        Assert.Throws<FormatException>(() => DataManager.StringToIntList(text));

    /// <summary>
    /// Only the text before the first tab or line break counts, and a missing hour reads as 0. The
    /// century turns between the rows 29, which gives 2029, and 31, which gives 1931.
    /// </summary>
    [Theory]
    [InlineData("21.03.05\tmore\tcells\r\nnext line", 2021, 3, 5, 0)]
    [InlineData("21.03.05.17", 2021, 3, 5, 17)]
    [InlineData("31.01.01", 1931, 1, 1, 0)]
    [InlineData("29.12.31\n", 2029, 12, 31, 0)]
    [InlineData("00.01.01", 2000, 1, 1, 0)]
    public void Version_dates_read_two_digit_years_from_1930_to_2029(string text, int year, int month, int day, int hour) =>
        Assert.Equal(new DateTime(year, month, day, hour, 0, 0), DataManager.GetDateTime(text));

    /// <summary>
    /// A leading byte order mark is not skipped, and month and day need two digits, so "21.3.5"
    /// fails where "21.03.05" passes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF21.03.05")]
    [InlineData("<html>")]
    [InlineData("21.3.5")]
    public void A_version_text_of_another_shape_is_a_format_error(string text) =>
        Assert.Throws<FormatException>(() => DataManager.GetDateTime(text));

    [Theory]
    [InlineData("https://example.com/videos/clip.mp4", "clip.mp4")]
    [InlineData("no-slash.txt", "no-slash.txt")]
    [InlineData("https://example.com/", "")]
    public void A_file_name_is_what_follows_the_last_slash(string url, string expected) =>
        Assert.Equal(expected, DataManager.GetFileNameFromUrl(url));

    [Fact]
    public void The_folder_of_a_file_path_is_made_once_with_its_parents()
    {
        // Backslashes are turned into slashes so that the whole path uses the one separator the
        // test appends with.
        var root = Path.Combine(Host.DataFolder, "cache-test").Replace('\\', '/');
        var file = root + "/a/b/c.txt";
        DataManager.FindAndCreateFolder(file);
        Assert.True(Directory.Exists(root + "/a/b"));
        File.WriteAllText(root + "/a/b/keep.txt", "kept");
        // A second call on an existing folder must keep its contents; keep.txt would be gone if
        // the folder were made anew.
        DataManager.FindAndCreateFolder(file);
        Assert.True(File.Exists(root + "/a/b/keep.txt"));
        // A name without a slash has no folder part, and the call must return without throwing.
        DataManager.FindAndCreateFolder("plain.txt");
    }

    /// <summary>
    /// Data shorter than a signature, as in the three-byte row, is refused instead of causing an
    /// index error.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0 }, true)]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, 0x4A, 0x46, 0x49, 0x46, 0x00 }, true)]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE1, 0x00, 0x10, 0x45, 0x78, 0x69, 0x66, 0x00 }, false)]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E }, false)]
    [InlineData(new byte[] { 0x3C, 0x68, 0x74, 0x6D, 0x6C, 0x3E }, false)]
    public void Only_png_and_jfif_images_pass_the_signature_check(byte[] data, bool accepted)
    {
        Assert.Equal(accepted, DataManager.CheckPngFile(data));
        // Refusal and log line go together: the message appears when the data is refused and is
        // absent when it is accepted.
        Assert.Equal(!accepted, Host.LogLines.Contains("Texture cannot be loaded"));
    }

    [Theory]
    [InlineData(" Sniper ", Weapon.SNIPER)]
    [InlineData("pistol", Weapon.Pistol)]
    [InlineData("", Weapon.Rifle)]
    [InlineData("cannon", Weapon.Rifle)]
    public void Enumeration_members_are_found_by_name_and_the_first_by_unsigned_value_stands_in(string text, Weapon expected) =>
        Assert.Equal(expected, DataManager.GetEnumFromString<Weapon>(text));

    /// <summary>
    /// The call with int compiles, so the type is checked at run time and reported as an exception.
    /// </summary>
    [Fact]
    public void Only_enumerations_are_looked_up_by_name() =>
        Assert.Equal("T must be an enumerated type", Assert.Throws<ArgumentException>(() => DataManager.GetEnumFromString<int>("1")).Message);

    [Fact]
    public void Packaged_texts_answer_their_text_or_empty_with_the_reason()
    {
        // Texts are registered under "Data/" but asked for by the bare name. A blank text and an
        // unknown name both answer empty, and only the logged reason tells them apart.
        Context.Templates.RegisterText("Data/Present", "hello");
        Context.Templates.RegisterText("Data/Blank", string.Empty);
        Assert.Equal("hello", DataManager.GetStringFromLocalText("Present"));
        Assert.Equal(string.Empty, DataManager.GetStringFromLocalText("Blank"));
        Assert.True(Host.LogLines.Contains("Blank : 내용 없음."));
        Assert.Equal(string.Empty, DataManager.GetStringFromLocalText("../../etc/passwd"));
        Assert.True(Host.LogLines.Contains("../../etc/passwd : 파일 없음."));
    }

    /// <summary>
    /// Halving the value scales the three channels alike, so 0.2, 0.4, 0.8 becomes 0.1, 0.2, 0.4.
    /// The alpha given, even 0, is replaced by 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 0.3f, 0.5f, 0.25f, 0f)]
    [InlineData(0.2f, 0.4f, 0.8f, 1f, 0.1f, 0.2f, 0.4f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0f, 0.25f, 0.25f, 0.25f)]
    public void Halving_the_value_keeps_the_hue_and_makes_the_colour_opaque(float r, float g, float b, float a, float er, float eg, float eb)
    {
        var result = DataManager.ConvertColorValueInHalf(new Color(r, g, b, a));
        Assert.Equal(er, result.R, 4);
        Assert.Equal(eg, result.G, 4);
        Assert.Equal(eb, result.B, 4);
        Assert.Equal(1f, result.A);
    }

    [Fact]
    public void Reducing_by_a_negative_ratio_brightens_past_one_without_clamping()
    {
        // Each channel is multiplied by 1 minus the ratio: 1 - (-0.5) = 1.5, so 0.8 becomes 1.2
        // and is not cut back to 1.
        var result = DataManager.ReduceColorValueByRatio(new Color(0.8f, 0.4f, 0.2f), -0.5f);
        Assert.Equal(1.2f, result.R, 4);
        Assert.Equal(0.6f, result.G, 4);
        Assert.Equal(0.3f, result.B, 4);
    }
}
