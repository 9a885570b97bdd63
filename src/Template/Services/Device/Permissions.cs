using Pennypaws.Engine.Device;

namespace Pennypaws.Template.Services.Device;

public enum PermissionRequest
{
    Camera,
    Microphone,
    Notification,
    FineLocation,
    CoarseLocation,
    ExternalStorageRead,
    ExternalStorageWrite,
}

/// <summary>A system dialog may be about to take the focus: the player has not left the game.</summary>
public sealed record OnRequestPermissionStartSignal;

public sealed record OnRequestPermissionCompleteSignal(bool IsGranted);

public interface IPermissionService
{
    /// <summary>Asks the player unless they have agreed before, and answers whether the permission is granted.</summary>
    Task<bool> RequestPermission(PermissionRequest request);
}

public static class PermissionHelper
{
    public static string ToPermissionString(this PermissionRequest permission) => permission switch
    {
        PermissionRequest.Camera => "android.permission.CAMERA",
        PermissionRequest.Microphone => "android.permission.RECORD_AUDIO",
        PermissionRequest.Notification => "android.permission.POST_NOTIFICATIONS",
        PermissionRequest.FineLocation => "android.permission.ACCESS_FINE_LOCATION",
        PermissionRequest.CoarseLocation => "android.permission.ACCESS_COARSE_LOCATION",
        PermissionRequest.ExternalStorageRead => "android.permission.READ_EXTERNAL_STORAGE",
        PermissionRequest.ExternalStorageWrite => "android.permission.WRITE_EXTERNAL_STORAGE",
        _ => throw new ArgumentOutOfRangeException(nameof(permission), permission, "Permission Not Implemented"),
    };

    public static int GetSDKVersionInt() => Phone.Current.ApiLevel;
}
