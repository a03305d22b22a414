// What every shader of the 3D view shares. Colours leave the fragment stage premultiplied by alpha.

uniform mat4 _ViewProjection;
uniform vec3 _CameraPosition;
uniform vec3 _CameraForward;
uniform vec2 _Time; // scaled and real seconds

uniform vec3 _ToKey;
uniform vec3 _KeyLight;
uniform vec3 _SkyLight;
uniform vec3 _GroundLight;
uniform vec3 _RimLight;
uniform vec3 _GLOBAL_COLOR = vec3(1.0);

uniform vec3 _FogColor;
uniform vec4 _Fog; // linear slope and offset, exponential density, squared density

uniform vec4 _Color = vec4(1.0);

// What the track must not hide from the camera (xyz), and the radius of the clearing about it (w); none while w is 0.
uniform vec4 _Reveal;

#ifdef TEXTURED
uniform sampler2D _MainTex;
uniform vec2 _MainTex_Offset;
VARYING vec2 textureUv;
#endif

// Left unclamped, so that linear fog stays exact across large triangles.
VARYING float fog;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float square(float value) { return value * value; }

// Like a cosine from 0 to 1 with period 1, at a fraction of the cost.
float wave(float phase) {
  float ramp = abs(fract(phase) * 2.0 - 1.0);
  return ramp * ramp * (3.0 - 2.0 * ramp);
}

// The key light wraps a little round the form, and what it misses keeps the colour of the sky or the ground.
vec3 lightOn(vec3 normal) {
  float key = smoothstep(-0.25, 0.85, dot(normal, _ToKey));
  return (mix(_GroundLight, _SkyLight, normal.y * 0.5 + 0.5) + _KeyLight * key) * _GLOBAL_COLOR;
}

vec3 rimOn(vec3 normal, vec3 toEye) {
  float edge = 1.0 - saturate(dot(normal, toEye));
  return _RimLight * _GLOBAL_COLOR * (edge * edge * edge * (normal.y * 0.3 + 0.7));
}

// A vertex colour's alpha is its finish: 1 matte, 0.5 glossy, 0 glowing.
float glossOf(float finish) { return 1.0 - abs(finish * 2.0 - 1.0); }
float glowOf(float finish) { return saturate(1.0 - finish * 2.0); }

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec4 inColor;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec3 inNormal;
layout(location = 4) in vec2 inUv2;
layout(location = 5) in mat4 inPlacement;

vec3 worldPosition() { return (inPlacement * vec4(inPosition, 1.0)).xyz; }

// Normals go by the cofactors of the placement, which stay true on objects stretched unevenly or squashed flat. On a flat
// object a normal that lay along the squashed axis survives, and one that lay across it follows the placement.
vec3 worldNormal() {
  mat3 axes = mat3(inPlacement);
  mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
  vec3 normal = cofactors * inNormal * (determinant(axes) < 0.0 ? -1.0 : 1.0);
  return normalize(dot(normal, normal) > 0.0 ? normal : axes * inNormal);
}

vec3 towardsEye(vec3 world) { return normalize(_CameraPosition - world); }

float depthOf(vec3 world) { return dot(world - _CameraPosition, _CameraForward); }

// Every vertex stage calls this.
void place(vec3 world) {
  gl_Position = _ViewProjection * vec4(world, 1.0);
  float depth = depthOf(world);
  fog = depth * _Fog.x + _Fog.y + 1.0 - exp(-max(depth, 0.0) * (_Fog.z + depth * _Fog.w));
#ifdef TEXTURED
  textureUv = inUv + _MainTex_Offset;
#endif
}

#else

out vec4 result;

// Only what stands this many metres nearer than the revealed place opens, so that its own ground stays whole.
const float RevealMargin = 2.2;

// Leaves out up to three pixels in four, as many more as open is nearer 1.
void leaveOut(float open) {
  vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
  if (cell.x * 0.5 + cell.y * 0.25 < open * 0.7)
    discard;
}

// Leaves out three pixels in four of what lies in the cone from the camera to the revealed place, and fewer towards its edge.
void reveal(vec3 world) {
  vec3 toPlace = _Reveal.xyz - _CameraPosition;
  float reach = length(toPlace);
  vec3 ahead = toPlace / max(reach, 0.001);
  float along = dot(world - _CameraPosition, ahead);
  if (_Reveal.w <= 0.0 || along > reach - RevealMargin || along < 0.0)
    return;

  float off = distance(world, _CameraPosition + ahead * along) * reach / along;
  leaveOut(1.0 - smoothstep(_Reveal.w * 0.7, _Reveal.w, off));
}

vec4 mainTexture() {
#ifdef TEXTURED
  return texture(_MainTex, textureUv);
#else
  return vec4(1.0);
#endif
}

vec4 solid(vec3 color) { return vec4(mix(min(color, 1.0), _FogColor, saturate(fog)), 1.0); }

vec4 blended(vec4 premultiplied) { return vec4(mix(premultiplied.rgb, _FogColor * premultiplied.a, saturate(fog)), premultiplied.a); }

#endif
