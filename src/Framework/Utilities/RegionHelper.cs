/*
 * Turns the English name of a language into a country code by two table lookups: name to language
 * code in ListLang, then language code to country in ListCountryCode. A miss in either lookup ends
 * in "us". GetCountryCodeByDeviceLang feeds the system language into the same path. The lists of
 * European countries stand apart from the lookup but use the same lower-case form, so its result
 * can be compared with them directly.
 */
using Pennypaws.Engine.Device;

namespace Pennypaws.Framework.Utilities;

/// <summary>Guesses the player's country from their language.</summary>
public static class RegionHelper
{
    /// <summary>
    /// Keyed by language code, with each language listed once, though several may share a country:
    /// "ca", "eu" and "gl" lead to "es" as Spanish does. The two kinds of code are easily confused:
    /// "be" on the left is Belarusian and leads to "by", while "be" among the Union's countries is
    /// Belgium.
    /// </summary>
    private static readonly (string Language, string Country)[] ListCountryCode =
    [
        ("af", "za"), ("ar", "sa"), ("be", "by"), ("bg", "bg"), ("bs", "ba"), ("ca", "es"), ("cs", "cz"), ("da", "dk"),
        ("de", "de"), ("el", "gr"), ("en", "us"), ("es", "es"), ("et", "ee"), ("eu", "es"), ("fa", "ir"), ("fi", "fi"),
        ("fr", "fr"), ("gl", "es"), ("he", "il"), ("hi", "in"), ("hr", "hr"), ("id", "id"), ("is", "is"), ("it", "it"),
        ("ja", "jp"), ("ka", "ge"), ("km", "kh"), ("kn", "in"), ("ko", "kr"), ("lo", "la"), ("lt", "lt"), ("mi", "nz"),
        ("ml", "in"), ("ms", "my"), ("nl", "nl"), ("nn", "no"), ("no", "no"), ("ph", "ph"), ("pt", "pt"), ("ro", "ro"),
        ("ru", "ru"), ("sk", "sk"), ("sl", "si"), ("so", "so"), ("sq", "al"), ("sv", "se"), ("ta", "in"), ("th", "th"),
        ("tr", "tr"), ("uk", "ua"), ("vi", "vn"), ("zh", "cn"),
    ];

    /// <summary>
    /// Names must be lower case, since the search text is lowered and the comparison is exact.
    /// Order matters because the first name that contains the text wins: "malay" has to stay before
    /// "malayalam", or a search for "malay" would give "ml" and so "in" instead of "ms" and "my".
    /// </summary>
    private static readonly (string Name, string Code)[] ListLang =
    [
        ("abkhaz", "ab"), ("afar", "aa"), ("afrikaans", "af"), ("akan", "ak"), ("albanian", "sq"), ("amharic", "am"),
        ("arabic", "ar"), ("aragonese", "an"), ("armenian", "hy"), ("assamese", "as"), ("avaric", "av"), ("avestan", "ae"),
        ("aymara", "ay"), ("azerbaijani", "az"), ("bambara", "bm"), ("bashkir", "ba"), ("basque", "eu"), ("belarusian", "be"),
        ("bengali", "bn"), ("bihari", "bh"), ("bislama", "bi"), ("bosnian", "bs"), ("breton", "br"), ("bulgarian", "bg"),
        ("burmese", "my"), ("catalan; valencian", "ca"), ("chamorro", "ch"), ("chechen", "ce"), ("chichewa;", "ny"),
        ("chinese", "zh"), ("chuvash", "cv"), ("cornish", "kw"), ("corsican", "co"), ("cree", "cr"), ("serbocroatian", "hr"),
        ("czech", "cs"), ("danish", "da"), ("divehi", "dv"), ("dutch", "nl"), ("english", "en"), ("esperanto", "eo"),
        ("estonian", "et"), ("ewe", "ee"), ("faroese", "fo"), ("fijian", "fj"), ("finnish", "fi"), ("french", "fr"),
        ("fula", "ff"), ("galician", "gl"), ("georgian", "ka"), ("german", "de"), ("greek", "el"), ("guarani", "gn"),
        ("gujarati", "gu"), ("haitian", "ht"), ("hausa", "ha"), ("hebrew", "he"), ("herero", "hz"), ("hindi", "hi"),
        ("hiri motu", "ho"), ("hungarian", "hu"), ("interlingua", "ia"), ("indonesian", "id"), ("interlingue", "ie"),
        ("irish", "ga"), ("igbo", "ig"), ("inupiaq", "ik"), ("ido", "io"), ("icelandic", "is"), ("italian", "it"),
        ("inuktitut", "iu"), ("japanese", "ja"), ("javanese", "jv"), ("kalaallisut", "kl"), ("kannada", "kn"), ("kanuri", "kr"),
        ("kashmiri", "ks"), ("kazakh", "kk"), ("khmer", "km"), ("kikuyu", "ki"), ("kinyarwanda", "rw"), ("kirghiz", "ky"),
        ("komi", "kv"), ("kongo", "kg"), ("korean", "ko"), ("kurdish", "ku"), ("kwanyama", "kj"), ("latin", "la"),
        ("luxembourgish", "lb"), ("luganda", "lg"), ("limburgish", "li"), ("lingala", "ln"), ("lao", "lo"),
        ("lithuanian", "lt"), ("luba-katanga", "lu"), ("latvian", "lv"), ("manx", "gv"), ("macedonian", "mk"),
        ("malagasy", "mg"), ("malay", "ms"), ("malayalam", "ml"), ("maltese", "mt"), ("mäori", "mi"), ("marathi", "mr"),
        ("marshallese", "mh"), ("mongolian", "mn"), ("nauru", "na"), ("navajo", "nv"), ("norwegian", "nb"),
        ("north ndebele", "nd"), ("nepali", "ne"), ("ndonga", "ng"), ("norwegian nynorsk", "nn"), ("norwegian", "no"),
        ("nuosu", "ii"), ("south ndebele", "nr"), ("occitan", "oc"), ("ojibwe", "oj"), ("church slavic", "cu"), ("oromo", "om"),
        ("oriya", "or"), ("ossetian", "os"), ("panjabi", "pa"), ("päli", "pi"), ("persian", "fa"), ("polish", "pl"),
        ("pashto", "ps"), ("portuguese", "pt"), ("quechua", "qu"), ("romansh", "rm"), ("kirundi", "rn"), ("romanian", "ro"),
        ("russian", "ru"), ("sanskrit", "sa"), ("sardinian", "sc"), ("sindhi", "sd"), ("northern sami", "se"), ("samoan", "sm"),
        ("sango", "sg"), ("serbian", "sr"), ("scottish gaelic", "gd"), ("shona", "sn"), ("sinhala", "si"), ("slovak", "sk"),
        ("slovenian", "sl"), ("somali", "so"), ("southern sotho", "st"), ("spanish", "es"), ("sundanese", "su"),
        ("swahili", "sw"), ("swati", "ss"), ("swedish", "sv"), ("tamil", "ta"), ("telugu", "te"), ("tajik", "tg"),
        ("thai", "th"), ("tigrinya", "ti"), ("tibetan standard", "bo"), ("turkmen", "tk"), ("tagalog", "tl"), ("tswana", "tn"),
        ("tonga", "to"), ("turkish", "tr"), ("tsonga", "ts"), ("tatar", "tt"), ("twi", "tw"), ("tahitian", "ty"),
        ("uighur", "ug"), ("ukrainian", "uk"), ("urdu", "ur"), ("uzbek", "uz"), ("venda", "ve"), ("vietnamese", "vi"),
        ("volapã¼k", "vo"), ("walloon", "wa"), ("welsh", "cy"), ("wolof", "wo"), ("western frisian", "fy"), ("xhosa", "xh"),
        ("yiddish", "yi"), ("yoruba", "yo"), ("zhuang, chuang", "za"),
    ];

    /// <summary>
    /// Keeps the order of ListLang, because GetCountryCodeByLang uses an index found in one to read
    /// the other. It must also stay below ListLang: static initializers run from top to bottom, and
    /// above it this one would read a null table and the class would fail to initialize.
    /// </summary>
    public static IReadOnlyList<string> ListLangCode { get; } = [.. ListLang.Select(language => language.Code)];

    /// <summary>
    /// These are country codes, not language codes, so Greece is "gr" here and not "el".
    /// </summary>
    public static IReadOnlyList<string> ListEUCountryCode { get; } =
    [
        "at", "be", "bg", "hr", "cy", "cz", "dk", "ee", "fi", "fr", "de", "gr", "hu", "ie", "it", "lv", "lt", "lu", "mt", "nl",
        "pl", "pt", "ro", "sk", "si", "es", "se",
    ];

    /// <summary>The countries of the European Economic Area that are outside the Union.</summary>
    public static IReadOnlyList<string> ListEEACountryCode { get; } = ["no", "is", "li"];

    /// <summary>The lower-case country code for the English name of a language; "us" when there is none.</summary>
    public static string GetCountryCodeByLang(string lang)
    {
        // The invariant culture keeps the result the same on devices whose own casing rules
        // differ, such as Turkish with its dotless i. A null name throws here.
        var name = lang.ToLowerInvariant();
        // The table's name has to contain the text, not the other way round, so part of a name is
        // enough: "catalan" finds "catalan; valencian", which gives "ca" and then "es".
        var index = Array.FindIndex(ListLang, language => language.Name.Contains(name));
        var code = index < 0 ? "en" : ListLangCode[index];
        // When no pair matches, the default tuple has a null Country, and that becomes "us". So
        // "latin" gives "la", which the table holds as a country but not as a language, and the
        // answer is "us".
        return ListCountryCode.FirstOrDefault(pair => pair.Language == code).Country ?? "us";
    }

    /// <summary>
    /// Rests on the language alone, so a device set to English counts as "us" wherever it is used.
    /// </summary>
    public static string GetCountryCodeByDeviceLang() => GetCountryCodeByLang(Application.SystemLanguage);
}
