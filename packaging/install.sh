#!/usr/bin/env bash
# Installs Pointwright from the unpacked release it sits in, or removes what it installed.
#   ./install.sh                        for you: ~/.local/bin/pointwright, the program and its
#                                       libraries in ~/.local/lib/pointwright/, the menu entry,
#                                       icons, AppStream metadata and manual page in ~/.local/share/
#   ./install.sh --prefix /usr/local    for every user (as root), in the same folders under /usr/local
#   ./install.sh --uninstall [--prefix DIR]
#                                       removes exactly what was installed there, and the folders
#                                       the install made once they are empty
# Each install lists what it put where in PREFIX/lib/pointwright/installed-files, which --uninstall
# reads; a copy of this script stays beside it, so the release is not needed to uninstall:
#   ~/.local/lib/pointwright/install.sh --uninstall
set -euo pipefail
me=install.sh
usage="usage: install.sh [--prefix DIR] [--uninstall]"
here=$(cd "$(dirname "$0")" && pwd)

prefix="" uninstall=0
while [ $# -gt 0 ]; do
  case $1 in
    --prefix)
      if [ $# -lt 2 ] || [ -z "$2" ]; then echo "$me: --prefix needs a folder; $usage" >&2; exit 2; fi
      prefix=$2; shift 2 ;;
    --prefix=?*) prefix=${1#--prefix=}; shift ;;
    --uninstall) uninstall=1; shift ;;
    -h|--help) sed -n '2,/^set -euo/{/^set -euo/d;s/^# \{0,1\}//;p}' "$0"; exit 0 ;;
    *) echo "$me: unknown option '$1'; $usage" >&2; exit 2 ;;
  esac
done

# The copy kept beside an install uninstalls from where it is, without being told.
if [ -z "$prefix" ] && [ "$uninstall" -eq 1 ] && [ -f "$here/installed-files" ] && [ "${here%/lib/pointwright}" != "$here" ]; then
  prefix=${here%/lib/pointwright}
fi
if [ -z "$prefix" ]; then
  if [ -z "${HOME:-}" ]; then echo "$me: HOME is not set; give the folder with --prefix" >&2; exit 2; fi
  prefix=$HOME/.local
fi
case $prefix in
  *$'\n'*|*$'\r'*|*$'\t'*) echo "$me: the folder to install into may not hold a line break or a tab" >&2; exit 2 ;;
esac
prefix=$(realpath -m -- "$prefix")
if [ "$prefix" = / ]; then echo "$me: will not install into / itself; give a prefix such as /usr/local" >&2; exit 2; fi
manifest=$prefix/lib/pointwright/installed-files

# A path from a list of installed files, which --uninstall deletes: only ever inside the prefix.
inside() {
  case "/$1/" in
    //*|*/../*|*/./*|///) return 1 ;;
  esac
  [ -n "$1" ]
}

# Removes what the list names: the files, then the folders it made, deepest first, while empty,
# and last the prefix itself and the folders above it that the install made ("p N": N of them,
# the prefix first; a bare "p", from an earlier install, is the prefix alone), while empty.
remove_listed() {
  local kind path listed
  listed=$(cat -- "$manifest")
  rm -f -- "$manifest"
  while IFS=' ' read -r kind path; do
    case $kind in
      f|d) inside "$path" || { echo "$me: $manifest named '$path', which is not inside $prefix; left alone" >&2; continue; } ;;
    esac
    if [ "$kind" = f ]; then
      rm -f -- "${prefix:?}/$path"
    fi
  done <<<"$listed"
  while IFS=' ' read -r kind path; do
    if [ "$kind" = d ] && inside "$path"; then
      rmdir -- "${prefix:?}/$path" 2>/dev/null || true
    elif [ "$kind" = p ]; then
      remove_made_folders "${path:-1}"
    fi
  done < <(tac <<<"$listed")
}

# The prefix and the N - 1 folders above it, each while empty; never more than the install made.
remove_made_folders() {
  local count=$1 folder=$prefix
  case $count in ''|*[!0-9]*) count=1 ;; esac
  while [ "$count" -gt 0 ] && [ "$folder" != / ] && rmdir -- "$folder" 2>/dev/null; do
    folder=$(dirname -- "$folder")
    count=$((count - 1))
  done
}

if [ "$uninstall" -eq 1 ]; then
  if [ ! -f "$manifest" ]; then
    echo "$me: Pointwright is not installed in $prefix (no $manifest)" >&2
    exit 1
  fi
  remove_listed
  echo "$me: removed Pointwright from $prefix"
  exit 0
fi

if [ ! -x "$here/lib/pointwright/pointwright" ]; then
  echo "$me: run the install.sh of an unpacked release; $here holds no lib/pointwright/pointwright" >&2
  exit 1
fi
# How many folders the install makes on the way to the prefix: the prefix and those above it
# that are not there yet (--prefix "~/new folder/x" makes two).
made_prefix=0
folder=$prefix
while [ ! -d "$folder" ] && [ "$folder" != / ]; do
  made_prefix=$((made_prefix + 1))
  folder=$(dirname -- "$folder")
done
if ! mkdir -p -- "$prefix" 2>/dev/null || [ ! -w "$prefix" ]; then
  echo "$me: cannot write to $prefix; install for every user as root (sudo ./install.sh --prefix $prefix)" >&2
  exit 1
fi

cd "$here"
entries=$(find bin lib share -mindepth 0 | LC_ALL=C sort)

# Nothing is overwritten that another install put there; an earlier install of ours is replaced.
while IFS= read -r entry; do
  target=$prefix/$entry
  if [ ! -d "$entry" ] && { [ -e "$target" ] || [ -L "$target" ]; } &&
      ! { [ -f "$manifest" ] && grep -qxF "f $entry" "$manifest"; }; then
    echo "$me: $target is there already and is not from an earlier install of Pointwright; move it away first" >&2
    exit 1
  fi
done <<<"$entries"
if [ -f "$manifest" ]; then
  # The folders an earlier install made are this one's to remove in turn.
  if grep -qE '^p( [0-9]+)?$' "$manifest"; then
    earlier=$(sed -n -E 's/^p( ([0-9]+))?$/\2/p' "$manifest" | head -n 1)
    made_prefix=${earlier:-1}
  fi
  remove_listed
  mkdir -p -- "$prefix"
fi

# The list is written as the install goes, so that an install cut short can still be removed.
made=()
for folder in lib lib/pointwright; do
  if [ ! -d "$prefix/$folder" ]; then
    install -d -m 0755 -- "$prefix/$folder"
    made+=("$folder")
  fi
done
: >"$manifest"
if [ "$made_prefix" -gt 0 ]; then
  echo "p $made_prefix" >>"$manifest"
fi
for folder in "${made[@]}"; do
  echo "d $folder" >>"$manifest"
done

# An argument of the menu entry's Exec: quoted as desktop entries quote an argument, then written
# as a desktop entry writes a string, a % written %%.
exec_argument() {
  printf '"%s"' "$(printf '%s' "$1" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')"
}

# The menu entry starts the program by its full path: a menu's PATH need not hold the prefix's bin.
exec_line() {
  local path=$1
  if [[ $path =~ ^[A-Za-z0-9/._+-]+$ ]]; then
    printf 'Exec=%s\n' "$path"
  elif [[ $path != *%* ]]; then
    printf 'Exec=%s\n' "$(exec_argument "$path")"
  else
    # GLib (gtk-launch, GNOME's menus) looks for the program the entry names first as it is
    # written, its % doubled, and finds none: a path with a % is handed to sh, which starts it.
    printf 'Exec=/bin/sh -c %s %s\n' "$(exec_argument 'exec "$0"')" "$(exec_argument "$path")"
  fi
}

while IFS= read -r entry; do
  target=$prefix/$entry
  if [ -d "$entry" ] && [ ! -L "$entry" ]; then
    if [ ! -d "$target" ]; then
      install -d -m 0755 -- "$target"
      grep -qxF "d $entry" "$manifest" || echo "d $entry" >>"$manifest"
    fi
  elif [ -L "$entry" ]; then
    ln -s -- "$(readlink "$entry")" "$target"
    echo "f $entry" >>"$manifest"
  elif [ "$entry" = share/applications/pointwright.desktop ]; then
    sed "s|^Exec=.*|$(exec_line "$prefix/bin/pointwright" | sed 's/[\\&|]/\\&/g')|" "$entry" >"$target"
    chmod 0644 -- "$target"
    echo "f $entry" >>"$manifest"
  else
    install -m "$(stat -c %a -- "$entry")" -- "$entry" "$target"
    echo "f $entry" >>"$manifest"
  fi
done <<<"$entries"
install -m 0755 -- "$here/install.sh" "$prefix/lib/pointwright/install.sh"
echo "f lib/pointwright/install.sh" >>"$manifest"
chmod 0644 -- "$manifest"

echo "$me: installed Pointwright in $prefix: $prefix/bin/pointwright and its menu entry; remove it with $prefix/lib/pointwright/install.sh --uninstall"
case ":${PATH:-}:" in
  *":$prefix/bin:"*) ;;
  *) echo "$me: $prefix/bin is not on your PATH yet (on Debian, ~/.profile adds ~/.local/bin at the next login); the menu entry works without it" ;;
esac
