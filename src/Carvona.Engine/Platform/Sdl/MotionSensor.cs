/*
 * Finds and opens a sensor of the given type once, at construction, and polls it on each Read.
 */
using SDL;
using static SDL.SDL3;

namespace Carvona.Engine.Platform;

/// <summary>The device's first sensor of one kind. It reads zero when there is none.</summary>
internal sealed unsafe class MotionSensor
{
    private readonly SDL_Sensor* sensor;

    public MotionSensor(SDL_SensorType type)
    {
        using var sensors = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR) ? SDL_GetSensors() : null;
        // A null list makes the comparison false, so the loop is skipped and sensor stays null.
        for (var i = 0; i < sensors?.Count && sensor is null; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == type)
                sensor = SDL_OpenSensor(sensors[i]);
        }
    }

    public bool Exists => sensor is not null;

    public Vector3 Read()
    {
        // SDL writes three floats from X onwards, filling Y and Z too.
        var reading = Vector3.Zero;
        if (sensor is not null)
            SDL_GetSensorData(sensor, &reading.X, 3);

        return reading;
    }
}
