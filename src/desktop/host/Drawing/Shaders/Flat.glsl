// Canvases and particles: a premultiplied picture, tinted.

varying vec2 uv;
varying vec4 tint;

#ifdef VERTEX

attribute vec3 position;
attribute vec2 place;
attribute vec4 color;

void main()
{
    uv = vec2(place.x, 1.0 - place.y);
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = project(position);
}

#else

void main()
{
    gl_FragColor = texture2D(picture, uv) * tint;
}

#endif
