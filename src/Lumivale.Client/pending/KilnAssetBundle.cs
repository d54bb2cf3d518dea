/*
 * Declares asset types whose Load answers null for every resource type, name and extension.
 */
namespace Lumivale.Client;

public enum RESOURCE_TYPE { DATA, UI, SOUND }

public sealed class KilnAssetBundle : MonoSingleton<KilnAssetBundle>
{
    public T? Load<T>(RESOURCE_TYPE type, string asset_name, string extension) where T : class => null;
}

public sealed record TextAsset(byte[] Bytes);
