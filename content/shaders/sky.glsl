// A gradient with a sun or moon, drawn on a grid over the screen. Give it the fog's colour at the horizon.

uniform vec3 _Zenith = vec3(0.13, 0.52, 0.96);
uniform vec3 _Middle = vec3(0.42, 0.78, 1.0);
uniform vec3 _Horizon = vec3(0.85, 0.96, 1.0);
uniform vec3 _Sun = vec3(1.0, 0.96, 0.8);
uniform vec3 _ToSun = vec3(-0.45, 0.34, 1.0);
uniform float _SunSize = 0.045; // radians; 0 hides it

VARYING vec3 gradient;
VARYING vec2 fromSun; // in radii of its disc, which stays round at the edge of the screen
#ifdef STARS
VARYING vec3 direction;
#endif

#ifdef VERTEX

uniform vec3 _CameraRight;
uniform vec3 _CameraUp;
uniform vec3 _CameraForward;
uniform vec4 _Lens; // the projection's scale and shift

layout(location = 0) in vec3 inPosition;

void main() {
  gl_Position = vec4(inPosition.xy, 0.999999, 1.0);
  vec2 across = (inPosition.xy + _Lens.zw) / _Lens.xy;
  vec3 ray = normalize(_CameraForward + _CameraRight * across.x + _CameraUp * across.y);
  float height = max(ray.y, 0.0);
  gradient = mix(mix(_Horizon, _Middle, 1.0 - exp(-height * 9.0)), _Zenith, smoothstep(0.08, 0.62, height));

  vec3 sun = vec3(dot(_ToSun, _CameraRight), dot(_ToSun, _CameraUp), dot(_ToSun, _CameraForward));
  fromSun = sun.z > 0.01 && _SunSize > 0.0 ? (across - sun.xy / sun.z) / _SunSize : vec2(1e3);
  float halo = 1.0 / (1.0 + dot(fromSun, fromSun) * 0.07) * smoothstep(0.0, 0.06, height);
  gradient += (1.0 - gradient) * _Sun * halo * 0.85;
#ifdef STARS
  direction = ray;
#endif
}

#else

out vec4 result;

#ifdef STARS
uniform vec2 _Time;

float stars() {
  vec2 place = direction.xy / (abs(direction.z) + 1.0) * 70.0;
  vec2 cell = floor(place);
  vec3 chance = fract(cell.xyx * vec3(0.1031, 0.103, 0.0973));
  chance += dot(chance, chance.yxz + 33.33);
  chance = fract((chance.xxy + chance.yzz) * chance.zyx);
  float reach = length(place - cell - 0.2 - chance.xy * 0.6) / (0.06 + chance.x * chance.y * 0.12);
  float twinkle = 0.55 + abs(fract(_Time.x * 0.35 + chance.y * 9.0) - 0.5) * 1.6;
  return max(1.0 - reach * reach, 0.0) * step(0.72, chance.z) * twinkle * clamp(direction.y * 7.0, 0.0, 1.0);
}
#endif

void main() {
  vec3 color = gradient;
#ifdef STARS
  color += stars();
#endif
  float disc = clamp((1.0 - dot(fromSun, fromSun)) * 7.0, 0.0, 1.0);
  result = vec4(mix(color, _Sun * 0.5 + 0.55, disc), 1.0);
}

#endif
