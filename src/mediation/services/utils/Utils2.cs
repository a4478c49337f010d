/*
 * Scales banner sizes to a 1080 by 1920 canvas and packs related event values into single
 * parameters. The Merge methods each append to the caller's list a value built by JoinParameters,
 * whose order of arguments is the order of the fields in the joined text.
 */
namespace Mirevo.Core.Utils;

/// <summary>Converts banner sizes, and builds the parameters that several events share.</summary>
internal static class Utils2
{
    private const float BaselineDpi = 160;
    private const float ReferenceWidth = 1080;
    private const float ReferenceHeight = 1920;

    /// <summary>Converts density-independent pixels into units of the reference canvas.</summary>
    public static float Dp2CanvasDimension(float dp, bool padDevice)
    {
        // Adding 0.5 before truncating rounds a positive size to whole pixels: 50 dp at 420 dpi
        // gives 131.25, then 131.75, then 131.
        float pixels = MathF.Truncate(Screen.Dpi / BaselineDpi * dp + 0.5f);
        return padDevice ? pixels * ReferenceHeight / Screen.Height : pixels * ReferenceWidth / Screen.Width;
    }

    /// <summary>Joins values with "|"; the result is empty when all of them are.</summary>
    public static string JoinParameters(params object?[]? values)
    {
        string[] texts = [.. (values ?? []).Select(value => value.ToText())];
        // One value that isn't empty is enough to keep all the separators, so each field stays at
        // its position.
        return texts.All(string.IsNullOrEmpty) ? "" : string.Join('|', texts).ToAnalysisEventValue();
    }

    public static void MergePlacementIdLoadMethodConfId(
        List<EventParameter> parameters,
        string placementId,
        RequestParameter? reqParam)
    {
        var controller = reqParam?.Controller;
        string joined = JoinParameters(placementId, controller?.concurrent, controller?.conf_id);
        parameters.Add(("placementid_loadmethod_confid", joined));
    }

    public static void MergePlatformStepSdkUnitId(List<EventParameter> parameters, AdParameter adParam) =>
        parameters.Add(
            ("platform_step_unitid", JoinParameters((int)adParam.Platform, adParam.AdStep, adParam.SdkUnitId)));

    public static void MergeNetworkNameIdPlacement(List<EventParameter> parameters, IMediationAd ad) =>
        MergeNetworkNameIdPlacement(parameters, ad.ExtraData);

    public static void MergeNetworkNameIdPlacement(List<EventParameter> parameters, ExtraData network)
    {
        string joined = JoinParameters(network.NetworkName, network.NetworkId, network.NetworkPlacement);
        // With no network value at all the parameter is left out, whereas the two merges above add
        // theirs even when it is empty.
        if (joined.Length > 0)
            parameters.Add(("networkname_id_placement", joined));
    }
}
