/*
 * Describes one ad place of the remote configuration; it counts as off only when its status is
 * exactly "off", in lower case.
 */
namespace QelKitInternal;

public sealed class RCAdsPlaceDTO
{
    public string place = "";
    public string group = "";
    public string status = "";
    public string type = "";

    public bool IsOff => status == "off";
}
