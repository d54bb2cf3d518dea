/*
 * Answers with fixed values: a null slot form and the bundle name "challenge.".
 */
namespace Lumivale.Client;

public static class cGlobalInfo
{
    public static (cDataForm_REF_SLOTS? SelectedSlotForm, int _) gameInfo => default;

    public static (string BundleName, int _) challengeQuestInfo => ("challenge.", 0);
}
