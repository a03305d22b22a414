/*
 * Selects how WebRequest sends its call; NONE creates no call.
 */
namespace Carvona.Game.Data;

public enum HttpRequestMethod { NONE, GET, POST, PUT, DELETE }
