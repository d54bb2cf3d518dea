namespace Lumivale.Client;

/// <summary>The keys of the two text tables, which hold their texts by position.</summary>
public sealed partial class cLanguageInfo
{
    /// <summary>Entry i is the server status whose text is row i of the error table.</summary>
    public static ReadOnlySpan<int> ERR_KEY_NO =>
    [
        -4000, -1000, -1001, -1002, -1003, -1004, -1008, -1009, -1010, -1011, -1012, -1013,
        -1014, -1015, -1016, -1017, -1018, -1019, -1020, -1021, -1022, -1023, -1025, -1026,
        -1028, -1024, -1027, -1029, -1030, -1031, -1032, -1033, -1034, -1035, -1036, -1037,
        -1038, -1039, -1040, -1041, -1046, -1047, -1048, -1049, -1050, -1051, -1052, -1053,
        -1054, -1055, -1056, -1057, -1058, -1059, -1060, -1061, -1062, -1063, -1064, -1065,
        -1066, -1067, -1068, -1069, -1070, -1071, -1072, -1073, -1074, -1075, -1076, -1077,
        -1078, -1079,
    ];
}
