/*
 * Ties the name "Popup_Gold_Ranking" to a type that adds nothing to cPopupBase.
 */
namespace Lumivale.Client;

[Popup("Popup_Gold_Ranking")]
public sealed class cPopupGoldRanking : cPopupBase;
