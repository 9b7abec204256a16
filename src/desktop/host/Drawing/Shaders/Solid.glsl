// Meshes: soft light, a highlight, and fog that fades into whatever the backdrop shows behind each pixel.

#define EYE settings[4].xyz
#define TO_KEY settings[5].xyz
#define TO_FILL settings[6].xyz
#define FOG_START settings[7].x
#define FOG_PER_UNIT settings[7].y
#define PIXEL_SIZE settings[7].zw

varying vec4 shaded;

// The way from the halfway vector to the normal, which is short in the highlight, and the gloss.
varying vec4 shine;
varying float fog;

#ifdef VERTEX

// Shade is cool and light is warm, and together they give a face that looks up just its own colour.
const vec3 AMBIENT = vec3(0.62, 0.63, 0.69);
const vec3 SKY = vec3(0.06);
const vec3 KEY = vec3(0.39, 0.38, 0.32);
const vec3 FILL = vec3(0.17);

// Light that has passed through soft plastic is richer in colour, so shade never turns grey.
const float SHADE_RICHNESS = 0.55;
const float RIM = 0.22;

attribute vec3 position;
attribute vec3 normal;
attribute vec4 color;

attribute vec3 right;
attribute vec3 up;
attribute vec3 forward;
attribute vec3 origin;
attribute vec4 paint;

// Gloss, whether it is lit, and whether it is opaque.
attribute vec3 finish;

void main()
{
    vec3 world = origin + mat3(right, up, forward) * position;
    vec3 facing = normalize(mat3(cross(up, forward), cross(forward, right), cross(right, up)) * normal);
    vec3 toEye = normalize(EYE - world);

    vec4 base = color * paint;
    vec3 light = AMBIENT + SKY * facing.y
        + KEY * max(dot(facing, TO_KEY), 0.0)
        + FILL * max(dot(facing, TO_FILL), 0.0);
    vec3 lit = base.rgb * light * mix(vec3(1.0), base.rgb, SHADE_RICHNESS * max(1.0 - light.g, 0.0));
    float grazing = 1.0 - max(dot(facing, toEye), 0.0);
    lit += RIM * finish.x * grazing * grazing * grazing;

    shaded = vec4(mix(base.rgb, lit, finish.y), max(base.a, finish.z));
    shine = vec4(facing - normalize(toEye + TO_KEY), finish.x * finish.y);
    gl_Position = project(world);
    fog = (gl_Position.w - FOG_START) * FOG_PER_UNIT;
}

#else

const float HIGHLIGHT_TIGHTNESS = 4.0;
const float HIGHLIGHT = 0.6;

void main()
{
    float spot = max(1.0 - HIGHLIGHT_TIGHTNESS * dot(shine.xyz, shine.xyz), 0.0);
    vec3 color = mix(min(shaded.rgb, 1.0), vec3(1.0), HIGHLIGHT * shine.w * spot * spot * spot);

    if (fog > 0.0)
    {
        vec2 place = gl_FragCoord.xy * PIXEL_SIZE;
        place.y = 0.5 - (place.y - 0.5) * posFixup.y;
        color = mix(color, texture2D(picture, place).rgb, smoothstep(0.0, 1.0, fog));
    }
    gl_FragColor = vec4(color, 1.0) * shaded.a;
}

#endif
