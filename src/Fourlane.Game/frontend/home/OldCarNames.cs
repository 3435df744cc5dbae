namespace Fourlane.Game;

/// <summary>The names that older versions of the game stored for the selected car.</summary>
internal static class OldCarNames
{
    /// <summary>The catalogue name of the car that replaced <paramref name="oldName"/>, or null if that is no old name.</summary>
    public static string? CatalogueName(string oldName) => oldName switch
    {
        "LamborghiniHurcan" => "PeoganeHouraFD",
        "smart_fortwo" => "SuberooEnterpriseRTR",
        "FordFiesta" => "AudeeK5",
        "BMW_M4" => "CharolettcervoteD9",
        "SeatLeonFR" => "NissanZproto",
        "VWGolfR" => "NixanGT",
        "MiniCooper" => "BMUX3",
        "RenaultMeganeCoupe" => "Subarubrz",
        "HondaS2000" => "PorchaCarreraX",
        "AudiTTRS" => "AstanMartenFalcan",
        "MitsubishiLancerEvoX" => "LembargheneH",
        "AudiA4" => "AudeeS8",
        "Porche911" => "LeFarreri",
        "BMW_e39" => "NixanDrivelineXT",
        "Ferrari488" => "KoanegsegJ",
        "FordFocusRS" => "FererroXUO",
        "VWScirocco" => "KamaroRZ37",
        "ToyotaGT86" => "BMUK5",
        "Giulia" => "BugetixEVO",
        "bmw_1" => "Mastenggt400",
        "ChevroletCamaro" => "FourdJS",
        "VWAmarok" => "Koanegsegragare",
        "RangeRoverAuto" => "MarcediscmgJt",
        _ => null,
    };
}
