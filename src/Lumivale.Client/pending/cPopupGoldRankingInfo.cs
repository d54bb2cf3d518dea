/*
 * Ties the name "Popup_Gold_Ranking_Info" to a type that adds nothing to cPopupBase.
 */
namespace Lumivale.Client;

[Popup("Popup_Gold_Ranking_Info")]
public sealed class cPopupGoldRankingInfo : cPopupBase;
