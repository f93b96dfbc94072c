/*
 * Holds a fixed table of handles and gives out one at a time, drawn at random. Generate keeps no
 * record of what it has given, so two calls can return the same handle, and a caller that needs
 * distinct opponents has to check for repeats itself. The list is built once, together with the
 * singleton, and the property offers it for reading only.
 */
namespace Waylay.Game.Hub;

/// <summary>The handles of the league's made-up opponents.</summary>
public sealed class MultiplayerNames : Singleton<MultiplayerNames>
{
    /// <summary>
    /// The handles are plain data and do not pass through Texts here, so they do not change with
    /// the language. They are written without spaces and in unaccented letters, as in LameDoree and
    /// GoldGraeber. Ditch_Digger has an underscore and L'Eclaireur an apostrophe, which code that
    /// shows, stores or splits a name must cope with. Generate gives no meaning to an entry's
    /// place, but a handle written twice would have two chances to be drawn.
    /// </summary>
    public IReadOnlyList<string> multiplayerNames { get; } =
    [
        "ShadowStriker", "BlazeHunter", "NightWolf", "IronBadger", "MossyBoots", "CopperFox", "ThornKnight", "QuietArrow",
        "RustyWheel", "AmberOwl", "StormPedlar", "DuskRider", "PebbleKing", "WillowWisp", "FrostBeard", "HayThief",
        "GoldenGoose", "BrambleJack", "SlyOtter", "EmberHeart", "MuddyPaws", "LuckyLantern", "RoadGoblin", "CloverQueen",
        "TinSoldier", "WildAcorn", "BarrelRoller", "MistWalker", "HoneyBandit", "OakBuckler", "SwiftSparrow", "GrumpyTroll",
        "MoonMiller", "CrowCaller", "RiverRogue", "ThistleDown", "BoldTurnip", "SilverSpoke", "LazyDragon", "Ditch_Digger",
        "LoupGris", "RenardRuse", "ChatMalin", "VentDuNord", "PetitBrigand", "LameDoree", "CoeurDeLion", "RoueLibre",
        "OursBrun", "L'Eclaireur", "NuitBlanche", "FleurDeFeu", "CorbeauNoir", "PiedLeger", "BelleEtoile", "GrandChene",
        "SangFroid", "TourDeGuet", "ZorroVeloz", "LoboSolitario", "RayoDorado", "ToroBravo", "LunaRoja", "GatoMontes",
        "FlechaNegra", "SolDeOro", "VientoSur", "BuhoSabio", "PiedraDura", "RioBravo", "CazaTesoros", "BrujaVerde",
        "HalconGris", "FuegoLento", "ManoFirme", "NubeAlta", "EisenFaust", "WaldGeist", "SturmVogel", "NachtEule", "DonnerKeil",
        "RoterFuchs", "BergRiese", "GoldGraeber", "FlinkerIgel", "NebelJaeger", "SteinBrecher", "WilderEber", "FeuerFunke",
        "MondSchein", "AlterDachs", "KupferKessel", "WegeLagerer", "SchneeHase", "OncaPintada", "LoboGuara", "TrovaoAzul",
        "RaposaEsperta", "MarBravio", "EstrelaGuia", "TatuBola", "VentoForte", "CorujaVelha", "FogoVivo", "PedraPreta",
        "LuaCheia", "GaviaoReal", "CaminhoLongo", "PeixeVoador", "SerraAlta", "BotoRosa", "ChuvaFina", "VolpeRossa", "LupoNero",
        "FrecciaDoro", "GattoMatto", "CuorDiPietra", "StellaAlpina", "FalcoReale", "OrsoBuono", "VentoFreddo", "RuotaStorta",
        "MastroFerro", "NotteFonda", "SpadaCorta", "GufoSaggio", "FiammaViva", "PassoSvelto", "TorreAntica", "LepreLesta",
        "KazeNoKo", "AkaiKitsune", "KuroNeko", "YamaArashi", "TsukiUsagi", "HoshiZora", "ShiroOkami", "HiNoTori", "TanukiMaru",
        "YukiDaruma", "AoiInazuma", "KageMusha", "MoriNoKuma", "SakuraFubuki", "TetsuKabuto", "KinNoTaka", "NamiNori",
        "YoruGarasu", "BaramDori", "HayanYeou", "BulKkot", "DalBit", "GeomeunGom", "ByeolJari", "PureunSol", "CheonDung",
        "SanHorangi", "EunHwasal", "NunSaram", "BadaGeobuk", "HaneulMae", "DolSoe", "BomNal", "GureumDari", "SeryyVolk",
        "BuryyMedved", "ZharPtitsa", "HitrayaLisa", "YasnyySokol", "TikhiyGrom", "ZolotoyKlyuch", "BelayaSova", "VolnyyVeter",
        "StaryyDub", "NochnoyStrazh", "SnezhnyyBars", "MednyyKotel", "BystryyZayats", "LesnoyDukh", "KrasnayaStrela", "Agnidev",
        "VayuPutra", "KaalaBaagh", "ChandniRaat", "TezTeer", "SherDil", "NeelaBaadal", "SunehraHiran", "ToofanMail",
        "JungleRaja", "LaalSitara", "ChaturLomdi", "BijliRani", "VeerYoddha", "MastHaathi", "PahadiBaaz", "KaraKartal",
        "GeceKusu", "DemirYumruk", "KizilTilki", "AltinOk", "DeliRuzgar", "AyIsigi", "YalnizKurt", "MaviSimsek", "DagAslani",
        "KervanBasi", "AtesBocegi", "SessizGolge", "CesurYurek", "YolKesen", "GumusNal", "FeiLong", "BaiHu", "HongHuli",
        "QingFeng", "YueGuang", "JinJian", "HeiXiong", "LeiTing",
    ];

    /// <summary>
    /// The draw covers the whole list, so a new entry takes part without any other change. The
    /// result is the entry itself, with no number added to tell two equal handles apart.
    /// </summary>
    public string Generate() => Rng.Pick(multiplayerNames);
}
