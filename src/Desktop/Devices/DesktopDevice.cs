/*
 * Opens web addresses through the system shell and runs the gamepad motors for a limited time.
 * Vibrate only starts the motors and notes when to stop, so Update must be called regularly to
 * turn them off.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Xna.Framework.Input;

namespace AethraClash.Desktop;

/// <summary>The system's browser, and the gamepads' motors for haptics.</summary>
sealed class DesktopDevice : IDevice
{
    long? stopsAt;

    public void OpenAddress(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could open {address}.", failure);
        }
    }

    public void Vibrate(float strength, float seconds)
    {
        SetMotors(strength);
        // A later call replaces the earlier end, even with a sooner one; 0.25 seconds gives 250 ms
        // from now.
        stopsAt = Environment.TickCount64 + (long)(seconds * 1000);
    }

    public void Update()
    {
        // With no vibration pending the comparison with null is false, so the motors are left
        // alone.
        if (stopsAt <= Environment.TickCount64)
        {
            SetMotors(0);
            stopsAt = null;
        }
    }

    static void SetMotors(float strength)
    {
        for (int pad = 0; pad < GamePad.MaximumGamePadCount; pad++)
            GamePad.SetVibration(pad, strength, strength);
    }
}
