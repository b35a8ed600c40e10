/*
 * Checks two lookups of Device by tables of input and expected result. LocaleOf turns a language
 * and country into the server's language code, and ModelOf joins maker and product into one name.
 */
namespace Vellmar.Engine.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// The country counts only for Chinese here: HK gives zh-TW just as TW does, while CN gives
    /// plain zh.
    /// </summary>
    [Theory]
    [InlineData("he", "IL", "iw")]
    [InlineData("zh", "TW", "zh-TW")]
    [InlineData("zh", "HK", "zh-TW")]
    [InlineData("zh", "CN", "zh")]
    [InlineData("de", null, "de")]
    [InlineData("C", null, "en")]
    [InlineData("", null, "en")]
    public void The_locale_names_Hebrew_and_traditional_Chinese_as_the_server_knows_them(string language, string? country, string code) =>
        Assert.Equal(code, Device.LocaleOf(language, country));

    /// <summary>
    /// A maker that the product already begins with is not repeated, and a placeholder product
    /// gives null even beside a usable maker.
    /// </summary>
    [Theory]
    [InlineData("LENOVO\n", "20XW\n", "LENOVO 20XW")]
    [InlineData("Dell Inc.", "Dell Inc. XPS 13 9310", "Dell Inc. XPS 13 9310")]
    [InlineData("To Be Filled By O.E.M.", "B450M Pro4", "B450M Pro4")]
    [InlineData("", "Standard PC (Q35 + ICH9, 2009)", "Standard PC (Q35 + ICH9, 2009)")]
    [InlineData("ASUS", "System Product Name", null)]
    [InlineData(null, " ", null)]
    public void The_model_is_what_the_firmware_names_and_never_its_placeholder(string? maker, string? product, string? model) =>
        Assert.Equal(model, Device.ModelOf(maker, product));
}
